/*
 * Runs the two flows that put a ball into a slot: unlocking the next slot, and changing the ball
 * of an open one. Both ask for a ball in a popup, play the insert effect, and only then change the
 * save record and announce it. An unlock must first win SlotUnlocking.TryBegin and must end in
 * SlotUnlocking.End, on cancel or at the finish, because no other unlock can begin in between. The
 * slot's number is passed along through every callback and compared with SlotId before this card
 * plays or announces anything.
 */
namespace Orlimo.Game;

// Putting a ball into the slot. These flows outlast popups and an effect, during which the card may be hidden or handed
// to another slot, so each carries the slot on which it began.
public sealed partial class CardBall
{
    public BallCoreCard insertEffectBallCoreCard = null!;
    public float insertCardEffectDuration = 0.8f;
    public EventList insertCardEffectDelegate = new(), onUnlocked = new(), onChangedBall = new(), onInsertedBall = new();

    /// <summary>The ball for a slot being unlocked has been chosen, and starts on its way in.</summary>
    public event Action? OnStartPutCardAnimation;

    public void UnlockSlot() => UnlockSlot(SlotId, notSpendCoins: false);

    /// <param name="notSpendCoins">Whether the slot has been paid for already.</param>
    public void UnlockSlot(int slotId, bool notSpendCoins)
    {
        // Refused while another unlock is under way or when the slot is not the next in order, so
        // a second press changes nothing.
        if (!SlotUnlocking.TryBegin(slotId, isPaid: notSpendCoins))
            return;
        if (Entry.Data.IsBallUnlocked(GameConst.GetDefaultBallForSlot(slotId)))
            SelectBallForThisSlotBeforeUnlock(slotId, notSpendCoins);
        else
            UnlockDefaultBallForThisSlot(slotId, notSpendCoins);
    }

    public void SelectBall()
    {
        var slotId = SlotId;
        if (!isUnlocked)
            return;
        AskForBall(slotId, isCancelable: true, (ballId, isCancelled) =>
        {
            if (!isCancelled)
                ChangeBall(slotId, ballId);
        });
    }

    private static void AskForBall(int slotId, bool isCancelable, SelectBallPopupCallback callback) =>
        Entry.Instance.selectBallPopup.ShowPopup<SelectBallPopup>().Show(slotId, isCancelable, callback);

    private void UnlockDefaultBallForThisSlot(int slotId, bool notSpendCoins)
    {
        var ballId = GameConst.GetDefaultBallForSlot(slotId);
        // Added before the popups, so cancelling the choice that follows does not take the ball
        // back.
        Entry.Data.AddBall(ballId);
        Entry.Instance.ballFoundPopup.ShowPopup<BallFoundPopup>()
            .Show(ballId, isNewBall: true, () => SelectBallForThisSlotBeforeUnlock(slotId, notSpendCoins));
    }

    private void SelectBallForThisSlotBeforeUnlock(int slotId, bool notSpendCoins) =>
        AskForBall(slotId, isCancelable: !notSpendCoins, (chosenId, isCancelled) =>
        {
            if (isCancelled && !notSpendCoins)
            {
                // Nothing has been spent at this point, so releasing the unlock is all that a
                // cancel needs.
                SlotUnlocking.End();
                return;
            }
            // A slot that is paid for opens however the popup went away.
            var ballId = isCancelled ? GameConst.GetDefaultBallForSlot(slotId) : chosenId;
            OnStartPutCardAnimation?.Invoke();
            PlayInsertBallEffect(slotId, ballId, () => FinishUnlockSlot(slotId, ballId, notSpendCoins));
        });

    private void FinishUnlockSlot(int slotId, int ballId, bool notSpendCoins)
    {
        // Released before the check, so that the early return cannot leave unlocking blocked.
        // Coins are spent only here, after the effect, and a slot already paid for skips
        // SpendCoins.
        SlotUnlocking.End();
        if (slotId != Entry.Data.SlotsCount || !(notSpendCoins || Entry.Data.SpendCoins(GameBalance.GetSlotUnlockCost(slotId))))
            return;
        SlotUnlocking.Open(slotId, ballId, announce: () => Announce(slotId, onUnlocked));
    }

    private void ChangeBall(int slotId, int ballId)
    {
        if (ballId == Entry.Data.GetSlotBallId(slotId))
            return;
        PlayInsertBallEffect(slotId, ballId, () =>
        {
            // The slot must still be open once the effect has run, hence the second look at the
            // record.
            if (slotId < Entry.Data.SlotsCount && Entry.Data.ChangeBallForSlot(slotId, ballId))
                Announce(slotId, onChangedBall);
        });
    }

    private void PlayInsertBallEffect(int slotId, int ballId, Action callback)
    {
        if (slotId == SlotId)
        {
            PrepareForInsertEffect(ballId);
            insertCardEffectDelegate.Invoke();
        }
        // Runs on the root, as the card may be hidden by then. If the card now shows another slot,
        // the effect is skipped but the callback still comes after the same delay.
        Entry.Instance.StartRoutine(RoutineHelper.DoIn(callback, insertCardEffectDuration, unscaledTime: true));
    }

    private void PrepareForInsertEffect(int ballId) => insertEffectBallCoreCard.ViewBall(ballId);

    private void Announce(int slotId, EventList change)
    {
        if (slotId != SlotId)
            return;
        change.Invoke();
        onInsertedBall.Invoke();
    }
}
