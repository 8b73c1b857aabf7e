/*
 * Corrupts ball slots, through the manager or straight in the save, and checks the ways back:
 * tapping a card twenty times, watching a video for all slots at once, or resetting the game. The
 * tests act as a player would, by button label, and then read the save, the scene and the
 * achievement counters. One test starts the game twice on the same folder, so its second half
 * depends on what the first half saved.
 */
namespace Orlimo.Game.Tests;

public class RecoveryTests
{
    /// <summary>Ten minutes of what the first slot earns while the player is away.</summary>
    private const double FirstSlotReward = 600 * 75;

    [Fact]
    public void TwentyTapsAcrossARestartMendACardAndItsWeaponFiresAgain()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.GrantSlots(1);
            Assert.False(player.CanTap("corruption"));
            player.Entry.ballsCorruptionManager.CorruptSlot(0, themeId: 1);
            player.Wait(10);
            Assert.True(player.Sees("GLITCHED!") && player.Sees("BOUNCY BALL"));
            // While corrupted, the slot must neither earn during those ten seconds nor count in
            // the damage total.
            Assert.Equal((0, 0), (player.Save.coinsStorage, player.Entry.activeBallsManager.TotalActiveBallDamage));
            TapCard(player, times: 15);
        });
        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            // Fifteen of the twenty taps survived the restart, so 5 / 20 = 0.25 of the bar is
            // left.
            Assert.Equal(0.25, player.The<BallCorruptionTheme>().progressBar.fillAmount, 3);
            TapCard(player, times: 4);
            // After 19 taps nothing has been paid: the reward comes whole with the twentieth, not
            // in shares.
            Assert.Equal((true, 0), (save.IsSlotCorrupted(0), save.Coins));

            TapCard(player, times: 1);
            Assert.Equal((false, FirstSlotReward, 1), (player.Sees("GLITCHED!"), save.Coins, save.RawPresCoins));
            // One tap too many must not buy the upgrade that lay under the overlay.
            Assert.False(player.CanTap("upgrade slot"));
            player.WaitUntil(() => player.CanTap("upgrade slot") && save.coinsStorage > 0);
        });
    }

    [Fact]
    public void AWholeVideoClearsEverySlotAndPaysForEach() => Play.InMain(player =>
    {
        player.GrantSlots(5);
        Assert.False(player.CanTap("fix all") || ShowsAlarm());
        player.Entry.ballsCorruptionManager.CorruptAllBalls(BallsCorruptionManager.RandomTheme);
        player.WaitUntil(() => player.CanTap("fix all"));
        player.Tap("fix all");
        player.SkipVideo();
        // A skipped video must leave the five slots corrupted and the alarm showing.
        Assert.Equal((5, true), (player.Save.CorruptedSlots().Count(), ShowsAlarm()));

        var prestige = player.Save.RawPresCoins;
        player.WaitUntil(() => player.CanTap("fix all"));
        player.Tap("fix all");
        player.WatchVideo();
        Assert.Empty(player.Save.CorruptedSlots());
        Assert.Equal(prestige + 5, player.Save.RawPresCoins);
        Assert.False(player.CanTap("fix all") || ShowsAlarm());
        var count = player.Entry.achieManager.GetCriterionValue;
        Assert.Equal((5, 1), (count(QuestCriterion.FixedCorruptedSlotCount), count(QuestCriterion.UseClearAllCorruptionCount)));
        Assert.Single(player.Events("ClearAllCorruption"));
    });

    [Fact]
    public void TheNavigatorLeadsFromOneCorruptedCardToTheNextUntilAReset() => Play.InMain(player =>
    {
        player.GrantSlots(16);
        // Theme 1 reads GLITCHED, so the first jump lands on slot 7, the next on 15, then back to
        // 7 and down to 2. The walk begins at slot 2, which is why no previous card is offered at
        // first.
        foreach (var (slot, theme) in new[] { (15, 2), (2, 0), (7, 1) })
            player.Entry.ballsCorruptionManager.CorruptSlot(slot, theme);
        player.Wait(0.35);
        Assert.False(player.CanTap("previous corrupted"));
        (string, string)[] jumps = [("next", "GLITCHED"), ("next", "CURSED"), ("previous", "GLITCHED"), ("previous", "SLIMED")];
        foreach (var (way, verdict) in jumps)
        {
            player.DismissPopups();
            player.Go($"{way} corrupted");
            // Assert.Single also proves that one overlay exists at a time, although three slots
            // are corrupted.
            var shown = Assert.Single(Scenes.FindAll<BallCorruptionTheme>());
            Assert.Equal((true, Screen.Width / 2f), (player.Sees(verdict), MathF.Round(Stage.CentreOf(shown).X)));
        }

        player.Entry.resetter.StartResetting();
        player.Frames(2);
        Assert.False(player.The<BallsCorruptionNavigator>().nextButton.ActiveSelf || player.Sees("TAP TO FIX") || ShowsAlarm());
    });

    [Fact]
    public void AStoredThemeThatDoesNotExistCanStillBeTappedAway() => Play.InMain(player =>
    {
        player.GrantSlots(1);
        // Writing to the save goes past the manager, so the bad id is stored as it stands.
        player.Save.CorruptSlot(0, themeId: 9);
        TapCard(player, times: 20);
        Assert.False(player.Save.IsSlotCorrupted(0));
    });

    private static bool ShowsAlarm() => Scenes.FindAll<Image>().Exists(image => image.Owner.Name == "corruption alarm");

    private static void TapCard(Player player, int times)
    {
        for (var tap = 0; tap < times; tap++)
            player.Tap("corruption");
    }
}
