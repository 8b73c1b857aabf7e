namespace Orlimo.Game;

/// <summary>The stack of waiting screens, of which only the top one is seen.</summary>
public sealed class WaitingScreenManager : Component
{
    public Transform root = null!;

    /// <summary>The waiting screens' own backdrop, not the popups' dimmer.</summary>
    public SceneObject blackBackground = null!;

    private readonly List<WaitingScreen> queue = [];

    public bool IsAnyShowing => queue.Count > 0;
    public Transform Root => root;

    public void AddScreen(WaitingScreen screen)
    {
        queue.LastOrDefault()?.SetContentVisible(false);
        blackBackground.SetActive(true);
        queue.Add(screen);
        screen.Transform.SetParent(root, keepWorldPlacement: false);
        screen.Transform.SetAsLastSibling();
    }

    public void OnScreenFinished(WaitingScreen screen)
    {
        queue.Remove(screen);
        blackBackground.SetActive(IsAnyShowing);
        queue.LastOrDefault()?.SetContentVisible(true);
    }
}
