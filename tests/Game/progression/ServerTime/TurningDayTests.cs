namespace Orlimo.Game.Tests;

public class TurningDayTests
{
    private static readonly DateTime Evening = new(2026, 3, 1, 23, 50, 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameThatStaysOpenAcrossMidnightGetsTheNewDay(bool minimised)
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
            player.Go("claim grand reward");
            var yesterdays = Drawn(player);

            if (minimised)
            {
                player.Go("close");
                player.Away(20 * 60);
                player.Wait(1);
                // Coming back after a while brings an ad break.
                player.WatchVideo();
                player.Go("quests");
            }
            else
            {
                // The quest popup stays open the whole time.
                player.FrameSeconds = 1;
                player.Wait(20 * 60);
                player.FrameSeconds = 1 / 60.0;
            }

            Assert.NotEqual(yesterdays, Drawn(player));
            Assert.All(player.Save.currentMissions, mission => Assert.True(player.Sees(mission.title)));
            Assert.False(player.Save.claimedMissionGrandReward);
            player.CompleteMissions();
            Assert.Equal(5, player.ClaimQuests());
            player.Go("close");
            if (player.AdNetwork.Card is not null)
                player.WatchVideo();

            player.Go("waiting gift");
            Assert.Equal("DAY 2", TodaysCell().dayText.Value);
            Assert.True(player.CanTap("collect gift"));
        });
    }

    [Fact]
    public void TheVeryFirstRunOffersItsFirstGiftOnlyOnceTheDayHasTurned()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path) { Now = Evening }, player =>
        {
            foreach (var (minutes, offered) in new[] { (5, false), (20, true) })
            {
                player.Away(minutes * 60);
                player.Wait(1);
                if (player.AdNetwork.Card is not null)
                    player.WatchVideo();
                Assert.Equal(offered, player.CanTap("waiting gift"));
            }
            player.Go("waiting gift");
            Assert.Equal("DAY 1", TodaysCell().dayText.Value);
            Assert.True(player.CanTap("collect gift"));
        });
    }

    private static RewardItemView TodaysCell() => Scenes.FindAll<RewardItemView>().Single(cell => cell.todayMark.ActiveSelf);

    private static string Drawn(Player player) =>
        string.Join(' ', player.Save.currentMissions.Select(mission => $"{mission.id}:{mission.targetValue}"));
}
