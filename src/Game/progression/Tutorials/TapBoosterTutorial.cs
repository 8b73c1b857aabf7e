/*
 * Walks the player through three steps in one routine: press the tab, press the activate button,
 * then throw bricks while a pointer shows the playfield. AskForPress handles the two presses, and
 * PointToPlayfieldAsync ends by time or by throws. FinishTutorial may cut in at any step, since
 * Finish stores the flag, stops the routine and hides the panel.
 */
namespace Orlimo.Game;

/// <summary>Treats the player to a tap boost when the boost tab first appears.</summary>
public sealed class TapBoosterTutorial : GuidedTutorial
{
    public const string CompletedKey = "CompletedTapBoosterTutorial";
    private const int MaxSlotsOfBeginner = 3;

    public SceneObject pointToTab = null!, pointToCard = null!, pointToPlayfield = null!;
    public Selectable boosterTabButton = null!;
    public Toggle boosterTabToggle = null!;
    public Button activateButton = null!;

    /// <summary>Holds the tab's button while it is lifted.</summary>
    public SceneObject switchTabButton = null!;

    /// <summary>Comes on once the boost has been paid for.</summary>
    public SceneObject startBoostButton = null!;
    public float tapTimeOut = 5;
    public int tapCountMax = 5;

    private int tapCount;

    public static bool IsCompleted => TutorialFlags.IsSet(CompletedKey);

    public void SwitchToBoosterTab() => boosterTabToggle.IsOn = true;

    public void HidePointToTab() => PutBack(pointToTab);

    public void HidePointToCard() => PutBack(pointToCard);

    public void HidePointToPlayfield() => pointToPlayfield.SetActiveExtend(false);

    public void FinishTutorial() => Finish(CompletedKey);

    protected override void OnFirstFrame()
    {
        // Three slots still count as a beginner; a fourth, or any PresCoins, marks the tutorial
        // completed without showing it.
        if (Entry.Data.SlotsCount > MaxSlotsOfBeginner || Entry.Data.PresCoins > 0)
            TutorialFlags.Set(CompletedKey);
        if (!IsCompleted)
            StartRoutine(StartTutorialDelay());
    }

    private IEnumerable<Wait> StartTutorialDelay()
    {
        yield return Frames(3);
        yield return Wait.Until(() => boosterTabButton.Owner.ActiveInHierarchy);
        yield return Frames(3);
        yield return Wait.For(AskForPress(() => boosterTabButton, () => boosterTabToggle.IsOn, pointToTab, switchTabButton));
        yield return Frames(3);

        // Only a balance no higher than the starting one is topped up: with a default of 2, a
        // player holding 2 gets a third, and one holding 3 gets nothing.
        if (Entry.Data.AdCoins <= Entry.Instance.playerDataObject.DefaultData.AdCoins)
            Entry.Data.AddAdCoins(1);
        yield return Wait.For(AskForPress(BringUpActivateButton, () => startBoostButton.ActiveSelf, pointToCard));

        // Keeps the timed hint from running out behind a popup or an ad.
        yield return Wait.Until(() => HasTheFloor);
        yield return Wait.For(PointToPlayfieldAsync());
        FinishTutorial();
    }

    private Button BringUpActivateButton()
    {
        // The tap booster heads its list.
        if (IsPressable(activateButton))
            activateButton.Owner.FindInParents<ScrollView>()?.JumpTo(0);
        return activateButton;
    }

    private IEnumerable<Wait> PointToPlayfieldAsync()
    {
        // PointToPlayfieldAsync leaves this panel on; the FinishTutorial call that follows it
        // hides it.
        Show(panel);
        pointToPlayfield.SetActiveExtend(true);
        tapCount = 0;
        BrickThrower.OnThrowThisFrame += BrickThrower_OnThrowThisFrame;
        try
        {
            // Whichever comes first ends the hint: with the defaults, 5 seconds or 5 throws.
            for (var elapsed = 0f; elapsed < tapTimeOut && tapCount < tapCountMax; elapsed += Time.Delta)
                yield return Wait.NextFrame;
        }
        finally
        {
            BrickThrower.OnThrowThisFrame -= BrickThrower_OnThrowThisFrame;
            HidePointToPlayfield();
        }
    }

    private void BrickThrower_OnThrowThisFrame() => tapCount++;
}
