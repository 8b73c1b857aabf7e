/*
 * Waits until the player can pay for slot 0, asks for a press on its unlock button, and shows
 * finishedPanel once a slot is unlocked. Players who already have a slot or PresCoins skip this,
 * and collectTutorial is activated for them instead.
 */
namespace Orlimo.Game;

/// <summary>Leads the player to the first weapon as soon as they can afford it.</summary>
public sealed class UnlockSlot_0_Tutorial : GuidedTutorial
{
    public const string CompletedKey = "CompletedUnlockSlot_0_Tutorial";

    public SceneObject finishedPanel = null!;
    public CollectTutorial collectTutorial = null!;

    private CardBall? cardBall_0;

    public static bool IsCompleted => TutorialFlags.IsSet(CompletedKey);

    public override bool IsShowing => base.IsShowing || finishedPanel.ActiveInHierarchy;

    private static BallsEnhancedScrollView Cards => Entry.Instance.ballsEnhancedScrollView;
    private static bool CanAffordSlot => Entry.Data.Coins >= Entry.Instance.gameBalance.GetSlotUnlockCost(0);

    /// <summary>
    /// Clearing the lift also ends the current wait in AskForPress, which watches for it.
    /// </summary>
    public void CloseMainPanel() => PutBack(panel);

    public void FinishTutorial() => Finish(CompletedKey);

    protected override void OnCreate()
    {
        if (Entry.Data.SlotsCount > 0 || Entry.Data.PresCoins > 0)
            TutorialFlags.Set(CompletedKey);
        if (IsCompleted)
            collectTutorial.Owner.SetActiveExtend(true);
        else
            StartRoutine(StartTutorialDelay());
    }

    private IEnumerable<Wait> StartTutorialDelay()
    {
        yield return Wait.Until(() => CanAffordSlot && Cards.IsLoaded);
        yield return Frames(2);
        yield return Wait.For(AskForPress(BringUpUnlockButton, () => Entry.Data.SlotsCount > 0, panel));
        // Stored before the wait below, so quitting ahead of finishedPanel does not bring the
        // lesson back.
        TutorialFlags.Set(CompletedKey);
        yield return Wait.Until(() => HasTheFloor);
        Show(finishedPanel);
    }

    private Button? BringUpUnlockButton()
    {
        // On null, AskForPress waits a frame and asks again.
        if (!CanAffordSlot || SlotUnlocking.IsUnderWay || !Cards.IsActiveAndEnabled)
            return null;
        Cards.ViewTapSlot();
        // AskForPress can call this many times, and the card may differ, so the old handler is
        // removed before a new one is added.
        cardBall_0?.OnStartPutCardAnimation -= CloseMainPanel;
        cardBall_0 = Cards.GetActiveCardBall(0);
        cardBall_0?.OnStartPutCardAnimation += CloseMainPanel;
        return cardBall_0?.UnlockButton;
    }
}
