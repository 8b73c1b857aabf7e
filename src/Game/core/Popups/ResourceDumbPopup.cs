namespace Orlimo.Game;

/// <summary>Stands in the scene for a popup that exists only while it is up.</summary>
public sealed class ResourceDumbPopup : Component
{
    public ResourceObject resourceObject = null!;

    private Popup? popup;

    public void Show() => Owner.SetActive(true);

    /// <summary>Answers a component of the popup, to fill in. While it is up or queued, that is the same one again.</summary>
    public T ShowPopup<T>() where T : class
    {
        Enabled = true;
        Show();
        // Nothing is loaded only if the path is wrong, which has been logged.
        return resourceObject.SceneObject?.Get<T>()!;
    }

    protected override void OnEnable()
    {
        Entry.Instance.popupManager.OnPopupClosed += PopupManager_OnPopupClosed;
        LoadPopup();
    }

    protected override void OnDisable() => Entry.Instance.popupManager.OnPopupClosed -= PopupManager_OnPopupClosed;

    private void LoadPopup()
    {
        resourceObject.TryLoadObject();
        popup = resourceObject.SceneObject?.Get<Popup>();
        popup?.Owner.SetActive(true);
    }

    private void PopupManager_OnPopupClosed(Popup closed)
    {
        if (closed == popup)
            Owner.SetActive(false);
    }
}
