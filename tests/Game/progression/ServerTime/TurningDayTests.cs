/*
 * Checks that missions, the grand reward and the daily gift turn over with the date, whether the
 * game is open, minimised or started again. Runs that share a TempFolder share their save, and Now
 * sets the clock that each run starts with. Two tests therefore begin with an empty run on the day
 * before, since a very first run offers no gift until the day has turned. SitThroughAnyAd clears
 * ad breaks that would otherwise cover the controls.
 */
namespace Orlimo.Game.Tests;

public class TurningDayTests
{
    /// <summary>
    /// Ten minutes before midnight, so the 20 minutes that pass in the tests end at 00:10 the next
    /// day.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 1, 23, 50, 0);

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "quests")]
    [InlineData(false, "daily reward")]
    public void AGameThatStaysOpenAcrossMidnightGetsTheNewDay(bool minimised, string? leftOpen)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path) { Now = Evening.AddDays(-1) }, _ => { });
        Play.InMain(new(folder.Path) { Now = Evening }, player =>
        {
            player.Go("waiting gift", "collect gift");
            player.Wait(1);
            player.CompleteMissions();
            player.Go("quests");
            Assert.Equal(5, player.ClaimQuests());
            player.Go("claim grand reward", "close");
            SitThroughAnyAd(player);
            // Taken after claiming, for comparison with the missions drawn for the new day.
            var yesterdays = Drawn(player);

            if (leftOpen is not null)
                player.Go(leftOpen);
            if (minimised)
            {
                player.Away(20 * 60);
                player.Wait(1);
                SitThroughAnyAd(player);
            }
            else
            {
                // One-second frames cover the 20 minutes in 1,200 steps instead of 72,000. The
                // usual rate is put back before the popups are used again.
                player.FrameSeconds = 1;
                player.Wait(20 * 60);
                player.FrameSeconds = 1 / 60.0;
            }

            // The popup was open across midnight and has to show the new day without being
            // reopened.
            if (leftOpen == "daily reward")
            {
                OffersTheSecondGift(player);
                player.Go("close");
            }
            // A quests popup left open is not opened again, so the checks below read the list that
            // was showing at midnight.
            if (leftOpen != "quests")
            {
                SitThroughAnyAd(player);
                player.Go("quests");
            }
            Assert.NotEqual(yesterdays, Drawn(player));
            Assert.All(player.Save.currentMissions, mission => Assert.True(player.Sees(mission.title)));
            Assert.False(player.Save.claimedMissionGrandReward);
            player.CompleteMissions();
            Assert.Equal(5, player.ClaimQuests());
            player.Go("close");
            SitThroughAnyAd(player);
            player.Go("waiting gift");
            OffersTheSecondGift(player);
        });
    }

    [Fact]
    public void TheVeryFirstRunOffersItsFirstGiftOnlyOnceTheDayHasTurned()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path) { Now = Evening }, player =>
        {
            // The absences add up: 5 minutes lead to 23:55, still the first day, and 20 more to
            // 00:15, when the gift appears.
            foreach (var (minutes, offered) in new[] { (5, false), (20, true) })
            {
                player.Away(minutes * 60);
                player.Wait(1);
                SitThroughAnyAd(player);
                Assert.Equal(offered, player.CanTap("waiting gift"));
            }
            player.Go("waiting gift");
            Assert.Equal("DAY 1", TodaysCell().dayText.Value);
            Assert.True(player.CanTap("collect gift"));
        });
    }

    [Fact]
    public void TheCalendarsLastDayStartsAndPaysLikeAnyOther()
    {
        using var folder = new TempFolder();
        // No day follows this one in DateTime, so working out tomorrow by adding a day would
        // throw.
        var last = new DateTime(9999, 12, 31, 12, 0, 0);
        Play.InMain(new(folder.Path) { Now = last.AddDays(-1) }, _ => { });
        Play.InMain(new(folder.Path) { Now = last }, player =>
        {
            player.Go("waiting gift");
            Assert.Equal("DAY 1", TodaysCell().dayText.Value);
            player.Go("collect gift");
            player.Wait(1);
            player.Go("quests");
            Assert.Equal(0, player.ClaimQuests());
            player.CompleteMissions();
            Assert.Equal(5, player.ClaimQuests());
        });
        // Six hours later it is still the same date, and the gift taken at noon must not be
        // offered again.
        Play.InMain(new(folder.Path) { Now = last.AddHours(6) }, player => Assert.False(player.CanTap("waiting gift")));
    }

    private static void OffersTheSecondGift(Player player)
    {
        Assert.Equal("DAY 2", TodaysCell().dayText.Value);
        Assert.True(player.CanTap("collect gift") && player.Sees("One gift for each day"));
    }

    /// <summary>Coming back after a while, or closing a popup, may bring an ad break, and the coins it leaves.</summary>
    private static void SitThroughAnyAd(Player player)
    {
        if (player.AdNetwork.Card is null)
            return;
        player.WatchVideo();
        player.CollectAdBreakBonus();
    }

    /// <summary>
    /// Single throws unless exactly one cell carries today's mark, so two marked days fail as well
    /// as none.
    /// </summary>
    private static RewardItemView TodaysCell() => Scenes.FindAll<RewardItemView>().Single(cell => cell.todayMark.ActiveSelf);

    /// <summary>
    /// Includes the targets, so a mission drawn again with another target still counts as a change.
    /// </summary>
    private static string Drawn(Player player) =>
        string.Join(' ', player.Save.currentMissions.Select(mission => $"{mission.id}:{mission.targetValue}"));
}
