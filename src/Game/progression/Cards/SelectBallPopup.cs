/*
 * Opens for a slot, lets the player pick a ball and hands the pick to a callback once. Show resets
 * the buttons, fills the grid and preselects the slot's present ball; TriggerCloseCallback gives
 * the answer and then clears CurrentSlotId, which is static and so shared with the rest of the
 * game.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>
/// A cancel carries the selected id as well, so the receiver has to look at isCancelled before
/// using it.
/// </summary>
public delegate void SelectBallPopupCallback(int ballId, bool isCancelled);

/// <summary>Asks which ball goes into a slot.</summary>
public sealed class SelectBallPopup : Component
{
    private const int NoSlot = -1;

    public FormatedText slotText = null!;
    public Button cancelButton = null!, okButton = null!;
    public SlotBallsInVentoryView slotBallsInVentoryView = null!;
    public SelectGroup selectGroup = null!;

    private SelectBallPopupCallback? callback;
    private bool inited;

    /// <summary>The slot being chosen for; -1 while the popup is closed.</summary>
    public static int CurrentSlotId { get; private set; } = NoSlot;

    public void Show(int slotId, bool isCancelable, SelectBallPopupCallback callback)
    {
        TryInit();
        (CurrentSlotId, this.callback) = (slotId, callback);
        // Drops the pick of an earlier opening; the slot's own ball is selected at the end, once
        // the grid has been filled.
        selectGroup.SelectedId = SelectGroup.NoSelection;
        Owner.SetActiveExtend(true);

        slotText.SetText((slotId + 1).ToString(CultureInfo.InvariantCulture));
        cancelButton.Interactable = isCancelable;
        Find<CommonPopupUISetting>()?.tapOnBlackBackgroundToClose = isCancelable;
        okButton.Interactable = false;
        slotBallsInVentoryView.UpdateView(slotId);
        selectGroup.SelectedId = Entry.Data.GetSlotBallId(slotId);
    }

    /// <summary>Only the first answer counts, so closing the popup may always be bound as a cancel.</summary>
    public void TriggerCloseCallback(bool isCancelled)
    {
        (var answer, callback) = (callback, null);
        // The callback runs while CurrentSlotId still names the slot.
        answer?.Invoke(selectGroup.SelectedId, isCancelled);
        CurrentSlotId = NoSlot;
    }

    private void TryInit()
    {
        if (inited)
            return;
        inited = true;
        // Using |= means this can only turn the button on: once a pick is confirmed, OK stays
        // usable until the next Show.
        selectGroup.OnSelectedElementConfirmedFlagChanged += group => okButton.Interactable |= group.SelectedElementConfirmedFlag;
    }
}
