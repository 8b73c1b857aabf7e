/*
 * Checks how the social session starts, times out and recovers while its services answer, fail or
 * keep silent. A test sets a service's Condition, either through the settings given to
 * SocialRig.PlayWith or directly during play: Failing answers with an error, while Silent gives no
 * answer, so that the time-out has to end the wait. The tests then look at the screen, at
 * InitGetSocial and at the logged events, to see that an attempt takes effect once and that the
 * game stays playable. The last test covers when the community button appears.
 */
namespace Orlimo.Game.Tests;

public class SocialSessionTests
{
    [Theory]
    [InlineData("Failing", 0)]
    [InlineData("Silent", 15)]
    public void WithEveryServiceDownTheWaitEndsAndTheGamePlaysOn(string condition, int secondsWaited) => SocialRig.PlayWith($$"""
        { "conditions": { "social": "{{condition}}", "login": "{{condition}}", "gameServices": "{{condition}}",
                          "notifications": "{{condition}}", "share": "{{condition}}" } }
        """, player =>
    {
        // Silent waits 14 seconds and must still be connecting, then one more second reaches the
        // limit of 15. Failing waits 0 seconds and must already have given up.
        player.OpenCommunity();
        player.Wait(Math.Max(0, secondsWaited - 1));
        Assert.Equal(secondsWaited > 0, player.Sees("Connecting"));
        player.Wait(1);
        Assert.False(player.Sees("Connecting") || player.CanTap("GENERAL"));

        var adCoins = player.Save.AdCoins;
        player.Go("pause", "log in", "LEADERBOARDS", "SCREENSHOT", "SAVE");
        // A failing share service reports the failure, while a silent one leaves nothing to show
        // yet.
        Assert.Equal(condition == "Failing", player.Sees("NOT SAVED"));
        player.CloseAll();
        player.Away(60);
        player.CloseAll();
        // Neither the unanswered login nor the return after a minute away may pay out ad coins.
        Assert.Equal(adCoins, player.Save.AdCoins);
        Assert.False(player.Entry.IsAnyPopupShowing());

        var coins = player.Save.Coins;
        // Tapping until the coins rise shows that the game itself still runs once the popups are
        // closed.
        player.WaitUntil(() =>
        {
            player.Tap(200, 300);
            return player.Save.Coins > coins;
        });
    });

    [Fact]
    public void ASuccessAfterAnAbortAndARetryIsHandledOnce() => Play.InMain(player =>
    {
        var (moment, inits) = (SocialRig.AddMoment("once"), 0);
        InitGetSocial.OnInitedGetSocial += () => inits++;
        player.Community.Condition = ServiceCondition.Silent;
        player.Go("moments", "moment", "POST");
        // The wait lasts exactly the time-out, so the first attempt has just been given up when
        // the retry begins.
        player.Wait(InitGetSocial.TimeOut);
        Assert.True(player.Sees("Not posted"));

        player.Community.Condition = ServiceCondition.Working;
        player.Go("moment", "POST");

        // If the abandoned attempt kept its handlers, the one success would be counted twice and
        // the moment posted twice.
        Assert.Equal(1, inits);
        Assert.StartsWith(moment.sharingText, Assert.Single(player.Community.PostsIn(FeedChanels.ChanelGeneral)).Text);
        Assert.Single(player.Events("InitedGetSocial"));
    });

    [Fact]
    public void ALateAnswerStartsTheSessionButOpensNothing() => Play.InMain(player =>
    {
        player.Community.Condition = ServiceCondition.Silent;
        player.OpenCommunity();
        // Twenty seconds is past the 15-second limit, so the player has already been let go when
        // CompleteInit delivers the answer.
        player.Wait(20);
        player.Community.Condition = ServiceCondition.Working;
        player.Community.CompleteInit();
        player.Wait(0.5);

        // The session is usable and its one message has been fetched, but no channel list may pop
        // up over what the player is doing by then.
        Assert.Equal((true, 1), (InitGetSocial.IsInited, NotificationCenter.AllCount));
        Assert.False(player.CanTap("GENERAL"));
    });

    [Fact]
    public void TheGameServicesUserIsAttachedWithAnEscapedAvatarAddressAndNoStoredToken() =>
        SocialRig.PlayWith("""{ "conditions": { "gameServices": "Failing" } }""", player =>
        {
            InitGetSocial.TryInitGetSocial(silent: true);
            player.Wait(0.2);
            // The session starts without a game services user, so there is no identity to attach
            // until the sign-in below.
            Assert.Empty(player.Community.Identities);

            var games = (LocalGameServices)Outside.GameServices;
            (games.Condition, games.Account) = (ServiceCondition.Working, new("g:1/../x?y#z", "Sam"));
            LoginToSocialPlatform.TryAuthenticate();
            player.Wait(0.2);

            Assert.Equal("g:1/../x?y#z", player.Community.Identities[LogInToGetSocial.ProviderPlatformLocalUser]);
            Assert.Equal("Sam", player.Community.DisplayName);
            // The user id is escaped as one path segment: ":" becomes %3A, "/" %2F, "?" %3F and
            // "#" %23, while the dots stay. Unescaped, the id would change the path and query of
            // the address.
            Assert.Equal("https://avatars.orlimo.example/g%3A1%2F..%2Fx%3Fy%23z?set=set3", player.Community.AvatarUrl);
            // Pinning the token's value first makes sure that the search of the saved file below
            // looks for the text really in use.
            Assert.Equal("qirv", Settings.Get("social:identityToken"));
            Assert.DoesNotContain("qirv", File.ReadAllText(DataFolder.PathOf(LocalSocialPlatform.FileName)));
        });

    [Fact]
    public void TheFifthSlotBringsTheCommunityButtonForGood()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            // Four slots are one short of the unlock, so the moment offered next is turned away,
            // not queued: the count is still 0 after the fifth slot opens.
            player.GrantSlots(4);
            SharableCenter.TryAddSharableContent(new());
            Assert.False(player.CanTap("community") || player.CanTap("moments"));
            player.Save.Coins = 1e12;
            player.UnlockNextSlot();
            player.Wait(0.5);
            Assert.Equal((true, 0), (player.CanTap("community"), SharableCenter.Count));
            player.Entry.resetter.StartResetting();
            player.Wait(1);
        });
        Play.InMain(new(folder.Path), player =>
        {
            // The reset takes the slots back below five, yet the button stays, so the unlock must
            // be remembered apart from the slot count.
            Assert.True(player.Save.SlotsCount < 5);
            Assert.True(player.CanTap("community"));
        });
    }
}
