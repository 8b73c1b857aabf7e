/*
 * Reacts to each change of the manager's active popup by arranging the dimmer and the popup under
 * the popup root. The popup's own setting decides whether the dimmer shows, takes taps and becomes
 * its parent. Taps on the dimmer go back to the active popup as a dismissal.
 */
namespace Orlimo.Game;

/// <summary>Keeps the dimmer behind the active popup, and the active popup in front of the rest.</summary>
public sealed class CommonPopupUIController : Component
{
    private PopupManager popupManager = null!;
    private Transform popupRoot = null!;
    private BlackBackground blackBackground = null!;

    // Early, since a popup may open while the scene is still being created.
    protected override int ExecutionOrder => -90;

    protected override void OnCreate()
    {
        popupManager = Entry.Instance.popupManager;
        (popupRoot, blackBackground) = (popupManager.PopupRoot, popupManager.BlackBackground);
        blackBackground.Transform.SetParent(popupRoot, keepWorldPlacement: false);
        blackBackground.OnTapped += () => popupManager.ActivePopup?.TryDismiss();
        popupManager.OnActivePopupChanged += PopupManager_OnActivePopupChanged;
        CleanOnNoActivePopupWithCommonUI();
    }

    private void PopupManager_OnActivePopupChanged()
    {
        // A popup without a setting is handled like no popup: the dimmer is hidden, and the popup
        // keeps its parent.
        if (popupManager.ActivePopup is not { CommonPopupUISetting: { } setting } popup)
        {
            CleanOnNoActivePopupWithCommonUI();
            return;
        }
        // This only marks the children for return in the dimmer's late step. AddChild below takes
        // the mark off again if the popup is already there, so it stays in place.
        CleanBlackBackgroundChildren();
        blackBackground.SetVisible(setting.useBlackBackground);
        blackBackground.SetButtonEnabled(setting.useBlackBackground && setting.tapOnBlackBackgroundToClose);
        if (setting.useBlackBackground)
            blackBackground.Transform.SetAsLastSibling();
        if (setting.useBlackBackground && setting.beChildOfBlackBackground)
            blackBackground.AddChild(popup.Transform);
        else
            popup.Transform.SetParent(popupRoot, keepWorldPlacement: false);
        // Comes after the dimmer was moved to the end, so that a popup beside it under the root
        // still lands in front.
        popup.Transform.SetAsLastSibling();
    }

    private void CleanOnNoActivePopupWithCommonUI()
    {
        CleanBlackBackgroundChildren();
        blackBackground.SetVisible(false);
        blackBackground.SetButtonEnabled(false);
    }

    private void CleanBlackBackgroundChildren()
    {
        foreach (var child in blackBackground.Transform.Children)
            blackBackground.RemoveChild(child);
    }
}
