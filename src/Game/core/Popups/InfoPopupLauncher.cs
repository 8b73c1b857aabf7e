/*
 * Launch fills the popup with the fields set here, and InfoPopup hands the answer to
 * ClosedCallback after switching itself off.
 */
namespace Orlimo.Game;

/// <summary>Opens the information popup with fixed content, and relays the answer.</summary>
public sealed class InfoPopupLauncher : Component
{
    public string title = "", content = "";
    public Sprite? sprite;
    public bool showResponse;
    public EventList onClosed = new(), onClickedOk = new(), onClickedCancel = new();

    public void Launch() =>
        Entry.Instance.infoPopup.ShowPopup<InfoPopup>().Show(title, content, sprite, ClosedCallback, showResponse);

    public void ClosedCallback(bool clickedOk)
    {
        // Raised for either answer, and before the event of the answer itself.
        onClosed.Invoke();
        (clickedOk ? onClickedOk : onClickedCancel).Invoke();
    }
}
