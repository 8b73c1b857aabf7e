/*
 * Checks that the day's scores reach the four leaderboards and that signing in is required first.
 * Scores are set on the save record, reported while game time passes, and read back from the
 * boards the player opens. The second play of the ranking test starts on a later day, so its
 * scores form a second row.
 */
namespace Orlimo.Game.Tests;

public class LeaderboardTests
{
    [Fact]
    public void TheFourBoardsRankTheBestDaysAcrossRestarts()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            (save.PlayerLevel, save.StickmanKilledCount, save.HatScore, save.DebrisScore) = (112.9, 3401, 5602, 7803);
            // The scores have to be reported during this wait. The level of 112.9 is shown as 112
            // later.
            player.Wait(10.5);
        });
        Play.InMain(new(folder.Path) { Now = new(2026, 6, 2, 9, 0, 0) }, player =>
        {
            player.CloseAll();
            // The level is lower than on the first day and the other three are higher, so the
            // expected order shows ranking by score, not by date.
            var save = player.Save;
            (save.PlayerLevel, save.StickmanKilledCount, save.HatScore, save.DebrisScore) = (77, 4000, 6000, 8000);
            player.Go("pause", "LEADERBOARDS");
            foreach (var (board, first, second) in new[]
            {
                ("Level", "112", "77"), ("Stickmen beaten", "4,000", "3,401"), ("Hat score", "6,000", "5,602"),
                ("Debris collected", "8,000", "7,803"),
            })
            {
                player.Go(board);
                var shown = player.Entry.popupManager.ActivePopup!.Owner.FindAllInChildren<Text>().Select(text => text.Value)
                    .ToList();
                Assert.Equal([first, second], shown.Where(value => value == first || value == second));
                Assert.Contains("1 June 2026", shown);
            }
        });
    }

    [Fact]
    public void WhileSignedOutNothingIsReportedAndAPressSignsIn() =>
        SocialRig.PlayWith("""{ "conditions": { "gameServices": "Failing" } }""", player =>
        {
            var games = (LocalGameServices)Outside.GameServices;
            games.Condition = ServiceCondition.Working;
            // The service works again, but the player is still signed out, so a wait long enough
            // for a report must leave the board empty.
            player.Wait(11);
            player.Go("pause", "LEADERBOARDS");
            Assert.Empty(games.ScoresOn(GameConst.MobileLevelLeaderboardId));
            Assert.False(player.Sees("YOUR BEST DAYS"));

            // The first press just signed in; this second one opens the board, and a single event
            // is logged for both.
            player.Go("LEADERBOARDS");
            Assert.True(player.Sees("YOUR BEST DAYS"));
            Assert.EndsWith("""{"id":"orlimo-level"}""", Assert.Single(player.Events("ShowLeaderboardUI")));
        });
}
