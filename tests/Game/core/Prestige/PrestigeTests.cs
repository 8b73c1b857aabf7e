/*
 * Checks the prestige reset: when it is advised, what it takes and keeps, and how it differs from
 * starting over. The tests walk through the real confirmation popups and wait for the reset to end
 * before they read the save. Raw prestige coins are those gathered in the current run, and a reset
 * adds them to the owned ones. The last test covers how levels earn them.
 */
namespace Orlimo.Game.Tests;

public class PrestigeTests
{
    /// <summary>
    /// The raw coins must reach a quarter of those owned: 25 on 100 is enough and 24.9 is not. With
    /// none owned, a gain is enough, but zero is not.
    /// </summary>
    [Theory]
    [InlineData(25, 100, true)]
    [InlineData(24.9, 100, false)]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(1e12, 1, true)]
    public void AResetIsAdvisedFromAQuarterMore(double raw, double owned, bool advised) =>
        Assert.Equal(advised, ShouldResetNotification.ShouldReset(raw, owned));

    [Fact]
    public void TheResetAsksFirstAndThenTradesTheRunForPrestigeCoins() => Play.InMain(player =>
    {
        var (save, steps) = (player.Save, new List<string>());
        // Each step notes the slot count, which shows when the run is wiped: the slots are still
        // there at OnReset and gone at OnAfterReset.
        Resetter.OnBeforeReset += () => steps.Add($"before {save.SlotsCount}");
        Resetter.OnReset += () => steps.Add($"reset {save.SlotsCount}");
        Resetter.OnAfterReset += () => steps.Add($"after {save.SlotsCount}");
        for (var slot = 0; slot < 5; slot++)
            save.UnlockSlot(slot, -1);
        (save.Coins, save.AdCoins, save.PresCoins, save.RawPresCoins) = (999, 6, 100, 10);
        player.Wait(0.5);

        player.Go("PRESTIGE", "RESET");
        Assert.True(player.Sees("SO SOON?"));
        Assert.Empty(TabBadges());
        save.RawPresCoins = 30;
        // Having backed out, the player is asked again.
        player.Go("NOT YET", "RESET");
        Assert.True(player.Sees("RESET NOW?") && player.Sees("150%"));
        Assert.Single(TabBadges());
        // Opening and leaving the question must not start a reset.
        Assert.Empty(steps);

        player.Go("RESET");
        // Escape during the running reset must not disturb it.
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Entry.IsAnyPopupShowing());
        Assert.Equal(["before 5", "reset 5", "after 0"], steps);
        // Coins fall to zero, ad coins stay, and the 30 raw coins join the 100 owned.
        Assert.Equal((0, 6, 130, 0, 1), (save.Coins, save.AdCoins, save.PresCoins, save.RawPresCoins, save.ResetsCount));
        Assert.True(player.Entry.LifeTimeMusic.IsActiveAndEnabled);
        // The fresh run opens on the upgrade page, not on a prestige page with nothing left to cash in.
        Assert.True(player.CanTap("tap skin"));

        player.Go("prestige coins");
        // A prestige coin is worth 5%, so 130 give 650%, just as the 30 on offer gave 150% above.
        Assert.True(player.Sees("650%"));

        static IEnumerable<Image> TabBadges() =>
            Scenes.FindAll<Image>().Where(image => image.Owner is { Name: "badge", Parent.Name: "PRESTIGE" });
    });

    [Fact]
    public void OnlyAResetThatGainsPrestigeCoinsCountsForTheQuests() => Play.InMain(player =>
    {
        var (save, achievements) = (player.Save, player.Entry.achieManager);
        for (var reset = 0; reset < 5; reset++)
            Reset();
        // Resets without raw coins still count as resets, but not as proper ones for the quest.
        Assert.Equal((5, 0), (save.ResetsCount, ProperResets()));
        Assert.False(achievements.IsQuestUnclaimed("prestige-1"));

        // Starting over takes the prestige coins instead of adding to them.
        save.RawPresCoins = 2;
        player.Go("pause", "STATISTICS", "START OVER", "ERASE");
        player.WaitUntil(() => !player.Sees("A FRESH START"));
        player.Go("RESUME");
        Assert.Equal(0, ProperResets());

        save.RawPresCoins = 1;
        Reset();
        // Seven resets are the five empty ones, the fresh start and this last one, which alone
        // gained a coin.
        Assert.Equal((7, 1, 1), (save.ResetsCount, save.PresCoins, ProperResets()));
        Assert.True(achievements.IsQuestUnclaimed("prestige-1"));

        // The second RESET is the confirmation. Popups left over from the reset are dismissed so
        // that they cannot block the next round.
        void Reset()
        {
            player.Go("PRESTIGE", "RESET", "RESET");
            player.WaitUntil(() => player.CanTap("tap skin"));
            player.DismissPopups();
        }

        int ProperResets() => achievements.GetCriterionValue(QuestCriterion.ProperResetCount);
    });

    [Fact]
    public void StartingOverTakesThePremiumCurrenciesOnce() => Play.InMain(player =>
    {
        var save = player.Save;
        (save.AdCoins, save.Crystals, save.PresCoins) = (6, 900, 100);
        // Added to see that price displays react when the ad coins are wiped.
        var price = player.Add(new AdCoinAvailabilityDisplayer { availableIndicator = new("ad coin") });
        player.Go("pause", "STATISTICS", "START OVER", "CANCEL");
        Assert.False(Resetter.ResetCompletelyFlag);

        player.Go("STATISTICS", "START OVER", "ERASE");
        player.WaitUntil(() => !player.Sees("A FRESH START"));
        // Crystals return to their starting 30, and the flag is cleared so that the next reset is
        // an ordinary one.
        Assert.Equal((0, 30, 0, false), (save.AdCoins, save.Crystals, save.PresCoins, Resetter.ResetCompletelyFlag));
        Assert.False(price.availableIndicator!.ActiveSelf);
    });

    [Fact]
    public void LevelsPayPrestigeCoinsRarelyAndThenAtEveryLevel() => Play.InMain(player =>
    {
        // The totals are cumulative. Level 199 brings the first coin and the next 1,000 levels
        // only five more; from 1,200 on, each level pays two, so ten levels add 20.
        foreach (var (level, total) in new[] { (198, 0), (199, 1), (1199, 6), (1200, 8), (1210, 28) })
        {
            player.Save.UpgradeTap(level - player.Save.TapLevel);
            Assert.Equal(total, player.Save.RawPresCoins);
        }
        player.Save.UnlockSlot(0, -1);
        player.Save.UpgradeSlot(0, 400);
        player.Frames();
        // The slot's 400 levels add two coins to the 28 from tapping. No frame ran in between, so
        // the effect shows one sum.
        Assert.Contains(">30<", player.Entry.addRawPresCoinsEffect.text.text!.Value);
    });
}
