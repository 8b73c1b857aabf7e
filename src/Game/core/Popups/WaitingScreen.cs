namespace Orlimo.Game;

/// <summary>Covers the game for as long as its object is switched on.</summary>
public sealed class WaitingScreen : Component
{
    public SceneObject content = null!;

    public void SetContentVisible(bool visible) => content.SetActive(visible);

    protected override void OnEnable()
    {
        Entry.Instance.waitingScreenManager.AddScreen(this);
        SetContentVisible(true);
    }

    protected override void OnDisable() => Entry.Instance.waitingScreenManager.OnScreenFinished(this);
}
