namespace Orlimo.Game;

/// <summary>Stands in the scene for a waiting screen that exists only while it is up.</summary>
public sealed class ResourceWaitingScreen : Component
{
    public ResourceObject resourceObject = null!;

    private WaitingScreen? waitingScreen;

    public void Show()
    {
        resourceObject.TryLoadObject(Entry.Instance.waitingScreenManager.Root);
        waitingScreen = resourceObject.SceneObject?.Get<WaitingScreen>();
        waitingScreen?.Owner.SetActive(true);
    }

    public void Hide()
    {
        if (waitingScreen is null)
            return;
        Entry.Instance.waitingScreenManager.OnScreenFinished(waitingScreen);
        waitingScreen.Owner.Destroy();
        waitingScreen = null;
    }
}
