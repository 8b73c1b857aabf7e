namespace Orlimo.Game;

/// <summary>Has the player spend their first coins on the tap.</summary>
public sealed class UpgradeTapTutorial : GuidedTutorial
{
    public const string CompletedKey = "CompletedUpgradeTapTutorial", MinCoinsRemoteKey = "UpgradeTapTutorialMinCoins";

    public int defaultMinCoins = 166;

    private Button? upgradeButton;

    public static bool IsCompleted => TutorialFlags.IsSet(CompletedKey);

    private static BallsEnhancedScrollView Cards => Entry.Instance.ballsEnhancedScrollView;

    // The button's own state, not its card's: being scrolled out of sight is not the same as having spent the coins.
    private bool IsSpent => upgradeButton is { Interactable: false } or { Owner.ActiveSelf: false };

    public void FinishTutorial() => Finish(CompletedKey);

    protected override void OnFirstFrame()
    {
        if (!IsCompleted)
            StartRoutine(StartTutorialDelay(Outside.RemoteSettings.GetInt(MinCoinsRemoteKey, defaultMinCoins)));
    }

    private IEnumerable<Wait> StartTutorialDelay(int minCoins)
    {
        yield return Wait.Until(() => Entry.Data.Coins >= minCoins);
        if (Entry.Data is { TapLevel: <= 0, PresCoins: <= 0, SlotsCount: 0 })
        {
            yield return Wait.Until(() => Cards.IsLoaded);
            yield return Wait.NextFrame;
            yield return Wait.For(AskForPress(BringUpUpgradeButton, () => IsSpent, panel));
        }
        FinishTutorial();
    }

    private Button? BringUpUpgradeButton()
    {
        if (SlotUnlocking.IsUnderWay || !Cards.IsActiveAndEnabled)
            return null;
        Cards.ViewTapSlot();
        return upgradeButton = Cards.ActiveCardTap?.UpgradeButton;
    }
}
