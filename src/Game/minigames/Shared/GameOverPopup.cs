namespace Orlimo.Game;

/// <summary>Offers a new try while hearts are left, and only the way out after that.</summary>
public sealed class GameOverPopup : Component
{
    public SceneObject quitButton = null!, newGameButton = null!;

    protected override void OnEnable()
    {
        quitButton.SetActive(MiniAPI.HeartCount <= 0);
        newGameButton.SetActive(MiniAPI.HeartCount > 0);
    }
}
