/*
 * Checks the reminders that the game schedules on losing focus and cancels on regaining it. The
 * tests set the focus, or send the player away, then read the notes still pending or those that
 * reached the host. The player moves the clock, so days pass without a real wait.
 */
namespace Orlimo.Game.Tests;

public class LocalNotificationTests
{
    private static IReadOnlyList<LocalNotification> Pending => ((DesktopNotifications)Outside.Notifications).Pending;

    [Fact]
    public void MinimisingSchedulesTheRemindersAndRestoringCancelsThem() => Play.InMain(player =>
    {
        GameLoop.SetFocus(false);
        // The order counts: ten daily notes come first, then the one for 12 hours, so the last
        // entry is the one about offline earnings.
        Assert.Equal([24, 48, 72, 96, 120, 144, 168, 192, 216, 240, 12], Pending.Select(note => note.Delay.TotalHours));
        Assert.Equal(Pending.Take(5).Select(note => note.Title), Pending.Skip(5).Take(5).Select(note => note.Title));
        Assert.Equal("Come and collect 0 you've earned while offline 💵.", Pending[^1].Message);

        GameLoop.SetFocus(true);
        // Eleven days are 264 hours, past the longest delay of 240, so a note left scheduled would
        // show.
        player.PassTime(TimeSpan.FromDays(11).TotalSeconds);
        Assert.Empty(Pending);
        Assert.Empty(player.Host.Notifications);
    });

    [Theory]
    [InlineData(20, 5)]
    [InlineData(15, null)]
    [InlineData(-60, null)]
    public void TheBoosterWarningComesAQuarterOfAnHourBeforeItsEnd(int minutesLeft, int? minutesToWarning) =>
        Play.InMain(player =>
        {
            // Set back so that the boost ends in minutesLeft: 20 left gives a warning in 5, while
            // 15 left gives none at all.
            var start = Time.Now.AddMinutes(minutesLeft).AddSeconds(-player.Entry.gameBalance.collectBoostDuration);
            (player.Save.IsCollectBoosted, player.Save.LastTimeCollectBoosted) = (true, start.Ticks);
            GameLoop.SetFocus(false);
            var warning = Pending.SingleOrDefault(note => note.Message.StartsWith("Collect Booster is expiring in 15 minutes"));
            Assert.Equal(minutesToWarning, (int?)warning?.Delay.TotalMinutes);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneThatFallsDueReachesTheDesktopOrElseTheLog(bool hasService) => Play.InMain(player =>
    {
        player.GrantSlots(1);
        player.Host.HasNotificationService = hasService;
        player.Away(TimeSpan.FromHours(6).TotalSeconds);
        Assert.Equal(hasService ? ["Weapons are corrupted 😈"] : [], player.Host.Notifications.Select(note => note.Title));
        Assert.Equal(!hasService, player.Logged("Weapons are corrupted"));
    });
}
