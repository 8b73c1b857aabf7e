/*
 * Plays two runs over one folder and reads the hours shown on the statistics page between
 * stretches of play. The second run starts five hours later, so the closed time would show if it
 * were counted.
 */
namespace Orlimo.Game.Tests;

/// <summary>The statistics count play in whole five-minute spells; time minimised or closed is no play.</summary>
public class TimePlayedTests
{
    [Fact]
    public void TimeMinimisedOrClosedIsNotPlayed()
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path);
        Play.InMain(options, player =>
        {
            Ads.EnableInterAndBanner = false;
            PlayFor(player, 200);
            player.Away(600);
            Assert.Equal("0.00 hrs", Shown(player));
            PlayFor(player, 98);
            Assert.Equal("0.00 hrs", Shown(player));
            // The 600 seconds away add nothing: 200 + 98 = 298 is still short of a spell, and 301
            // completes one, 300 / 3600 = 0.08 hours.
            PlayFor(player, 3);
            Assert.Equal("0.08 hrs", Shown(player));
            PlayFor(player, 200);
        });
        Play.InMain(options with { Now = options.Now.AddHours(5) }, player =>
        {
            Ads.EnableInterAndBanner = false;
            Assert.Equal("0.08 hrs", Shown(player));
            // The 200 seconds played after the first spell ended with the run, so a full 300 are
            // needed again for 600 / 3600 = 0.17.
            PlayFor(player, 298);
            Assert.Equal("0.08 hrs", Shown(player));
            PlayFor(player, 3);
            Assert.Equal("0.17 hrs", Shown(player));
        });
    }

    private static void PlayFor(Player player, double seconds)
    {
        player.PassTime(seconds);
        player.Frames();
    }

    private static string Shown(Player player)
    {
        player.DismissPopups();
        player.Go("pause", "STATISTICS");
        var shown = Scenes.FindAll<TimeSpentInGameDisplayer>().Single().text.Value;
        player.DismissPopups();
        return shown;
    }
}
