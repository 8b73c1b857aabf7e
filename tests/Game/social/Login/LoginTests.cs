/*
 * Follows the player through the login offered on the way to the community and in the pause menu,
 * with its one-time reward, and then through link sharing and score posting, which use the same
 * service. LogInToGetSocial and FacebookService hold the profile, and LocalLogin plays the login
 * dialog. Where a reward or a name must last, a second play from the same folder checks it.
 */
namespace Orlimo.Game.Tests;

public class LoginTests
{
    [Fact]
    public void LoggingInPaysOnceAndNamesThePlayerFromThenOn()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var adCoins = player.Save.AdCoins;
            player.Go("pause", "COMMUNITY", "LOG IN");
            player.Type("Brick Queen");
            player.Go("royal", "CONTINUE");
            // Logging in alone pays nothing; the coins arrive when the player takes them.
            Assert.Equal(adCoins, player.Save.AdCoins);
            player.Go("TAKE THEM");

            Assert.Equal(adCoins + 5, player.Save.AdCoins);
            // The login began at COMMUNITY, so it ends at the channels, and it also unlocks the
            // social features.
            Assert.True(player.CanTap("GENERAL") && UnlockGetSocial.Unlocked);
            player.Go("close", "pause");
            Assert.True(player.Sees("Brick Queen") && !player.CanTap("log in"));
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.Go("community");
            Assert.True(player.CanTap("GENERAL"));
            Assert.Equal(("Brick Queen", "Brick Queen"), (player.Community.DisplayName, player.Save.LastKnownPlayerName));
            Assert.Equal("Brick%20Queen", FacebookService.Instance.PlayerNameEncoded);
            // One pixel of the picture is enough to recognise the "royal" face: both services must
            // have it back after the restart.
            Assert.All([player.Community.Avatar!, FacebookService.Instance.PlayerAvatar!],
                face => Assert.Equal(Theme.Violet, face.PixelAt(10, 64)));
        });
    }

    [Fact]
    public void ACancelledLoginPaysNothingAndTheSettingsButtonOpensNoChannels() => Play.InMain(player =>
    {
        var adCoins = player.Save.AdCoins;
        player.Go("pause", "COMMUNITY", "LOG IN", "CANCEL");
        // Cancelling must still let the player through to the channels, without the reward.
        Assert.True(player.CanTap("GENERAL"));
        Assert.Equal((adCoins, false), (player.Save.AdCoins, LogInToGetSocial.HasLoginProfile));

        player.Go("close", "pause", "log in", "CONTINUE", "TAKE THEM");
        // This login began in the pause menu, so it returns there instead of going on to the
        // channels.
        Assert.True(player.CanTap("RESUME"));
        Assert.Equal(adCoins + 5, player.Save.AdCoins);
    });

    [Fact]
    public void TheFourthPromptOffersNeverToAskAgain() => Play.InMain(player =>
    {
        // The first three prompts offer NOT NOW but not NEVER, which appears from the fourth on.
        for (var prompt = 1; prompt <= 3; prompt++)
        {
            player.Go("pause", "COMMUNITY");
            Assert.False(player.CanTap("NEVER"));
            player.Go("NOT NOW", "close");
        }
        player.Go("pause", "COMMUNITY", "NEVER", "close", "pause", "COMMUNITY");
        // After NEVER, the same button leads straight to the channels, and one close leaves no
        // popup behind.
        Assert.True(player.CanTap("GENERAL"));
        player.Go("close");
        Assert.False(player.Entry.IsAnyPopupShowing());
    });

    [Fact]
    public void ALoginThatIsNeverAnsweredDoesNotShutThePlayerOutOfTheCommunity() => Play.InMain(player =>
    {
        ((LocalLogin)Outside.Login).Condition = ServiceCondition.Silent;
        player.Go("pause", "COMMUNITY", "LOG IN");
        // The login stays unanswered; after this time it must no longer block the way into the
        // community.
        player.PassTime(6);
        player.OpenCommunity();
        Assert.True(player.CanTap("GENERAL"));
    });

    [Fact]
    public void SharingTheLinkPaysTenFreeUpgradesOnce()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var before = player.Save.UnusedFreeUpgradesCount;
            player.OpenCommunity();
            // Opening the share dialog and cancelling must neither pay nor use up the offer.
            player.Go("SHARE", "CANCEL");
            Assert.Equal(before, player.Save.UnusedFreeUpgradesCount);
            player.Go("SHARE", "SHARE IT");
            Assert.Equal((before + 10, false), (player.Save.UnusedFreeUpgradesCount, player.CanTap("SHARE")));
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.OpenCommunity();
            // The button is still gone after a restart, so the payment is remembered on disk.
            Assert.True(player.CanTap("GENERAL") && !player.CanTap("SHARE"));
        });
    }

    [Fact]
    public void AHighScoreIsPostedOnlyWithThePublishPermission() => Play.InMain(player =>
    {
        var finished = 0;
        // While logged out the callback does not run.
        FacebookLeaderboardScoreReporter.ReportHighScore(1, () => finished++);
        Assert.Equal(0, finished);

        player.Go("pause", "log in", "CONTINUE", "TAKE THEM");
        // Logged in but without the publish permission, the reporter still calls back, so whoever
        // waits for it can go on.
        FacebookLeaderboardScoreReporter.ReportHighScore(2222, () => finished++);
        Assert.Equal(1, finished);

        FacebookService.Instance.publishPermissions.Add("publish_actions");
        // The permission has to be in the list before this request. The report is its continuation
        // and runs once the player taps CONTINUE.
        FacebookService.Instance.LogInWithPublishPermissions(() =>
            FacebookLeaderboardScoreReporter.ReportHighScore(3333, () => finished++));
        player.Wait(0.5);
        player.Go("CONTINUE");
        Assert.Equal(2, finished);
        Assert.Contains("3333", File.ReadAllText(DataFolder.PathOf(LocalLogin.FileName)));
    });
}
