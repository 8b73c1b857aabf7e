/*
 * Covers the inbox, from the messages the community service delivers to the gifts, links and
 * counts that come out of them. Message builds a notification and Push delivers it as if the
 * player had tapped it, which runs its action without opening the inbox. Paid gifts are remembered
 * by ConsumableActionsManager in the preferences, and NotificationCenter holds the current list
 * and its counts. Tests of those two alone run on a bare engine, the others in a played game.
 */
namespace Orlimo.Game.Tests;

public class InboxTests
{
    [Fact]
    public void TheWelcomeGiftPaysOnceEvenIfTheServiceNeverHearsOfIt()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var adCoins = player.Save.AdCoins;
            player.OpenCommunity();
            Assert.Equal(1, NotificationCenter.UnreadCount);
            player.Go("INBOX");
            Assert.True(player.Sees("Tap to claim them."));
            player.Go("message", "TAKE THEM");
            Assert.Equal(adCoins + 10, player.Save.AdCoins);
            AssertSaysClaimed(player);
            // The claim is kept on this device under the id of the message. The second play relies
            // on it to know that the gift was paid.
            Assert.Equal("""{"consumedSources":["welcome-gift"]}""", Preferences.GetString("ConsumedSources"));
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.OpenCommunity();
            player.Go("INBOX");
            AssertSaysClaimed(player);
            player.Go("message");
            // The message can still be opened, but the button that pays is gone.
            Assert.False(player.CanTap("TAKE THEM"));
            player.Go("DONE");
            Assert.True(player.CanTap("GENERAL") && !player.CanTap("INBOX"));
        });
    }

    [Fact]
    public void AGiftThatWasOpenedButNotTakenIsPaidWhenTheGameIsClosed()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            // Starting from 0 means that the 10 coins found in the next play can be nothing but
            // the gift.
            player.Save.AdCoins = 0;
            player.OpenCommunity();
            // The play ends with the gift still open, so closing the game has to pay it and save
            // the result.
            player.Go("INBOX", "message");
        });
        Play.InMain(new(folder.Path), player => Assert.Equal(10, player.Save.AdCoins));
    }

    /// <summary>
    /// Amounts that are negative, not a number or too large for an int pay 0: 99999999999 is beyond
    /// 2147483647. The popup still opens and says "+0".
    /// </summary>
    [Theory]
    [InlineData("15", 15)]
    [InlineData("-40", 0)]
    [InlineData("lots", 0)]
    [InlineData("99999999999", 0)]
    public void AGiftNeverTakesAnythingAway(string amount, int paid) => Play.InMain(player =>
    {
        // The balance needs something to lose; at 0, a deduction of 40 could go unnoticed if the
        // balance stops at zero.
        player.Save.AddAdCoins(50);
        var adCoins = player.Save.AdCoins;
        Push(player, Message("gift", SocialAction.Custom, ("CustomType", "RewardAdCoin"), ("Amount", amount)));
        Assert.True(player.Sees($"+{paid}"));
        player.Go("TAKE THEM");
        Assert.Equal(adCoins + paid, player.Save.AdCoins);
    });

    [Fact]
    public void ALinkOpensOnlyIfItIsAWebAddress() => Play.InMain(player =>
    {
        foreach (var url in new[] { "file:///etc/passwd", "javascript:alert(1)", "calc.exe", "https://orlimo.example/news" })
            Push(player, Message(url, SocialAction.OpenUrl, (SocialAction.UrlKey, url)));
        // The file path, the script and the bare program name are dropped without opening
        // anything; the https address gets through.
        Assert.Equal(new Uri("https://orlimo.example/news"), Assert.Single(player.Host.OpenedUrls));
    });

    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"consumedSources":7}""")]
    public void AnUnreadableRecordOfClaimsIsEmpty(string stored) => Launch.Engine(_ =>
    {
        Preferences.SetString("ConsumedSources", stored);
        // Each unreadable record counts as no claims at all, so the claim succeeds and a
        // well-formed record replaces the old text.
        Assert.True(ConsumableActionsManager.TryConsumeSourse("A1"));
        Assert.Equal("""{"consumedSources":["A1"]}""", Preferences.GetString("ConsumedSources"));
    });

    [Fact]
    public void TheFiftyLatestClaimsAreRemembered() => Launch.Engine(_ =>
    {
        // Ids 0 to 50 make 51 claims, one more than are kept, so "0" is forgotten and "1" is the
        // oldest one left.
        Assert.All(Enumerable.Range(0, 51), id => Assert.True(ConsumableActionsManager.TryConsumeSourse($"{id}")));
        Assert.Equal((false, true),
            (ConsumableActionsManager.IsSourceConsumed("0"), ConsumableActionsManager.IsSourceConsumed("1")));
        // A message without a source cannot be remembered, so claiming null succeeds each time.
        Assert.True(ConsumableActionsManager.TryConsumeSourse(null) && ConsumableActionsManager.TryConsumeSourse(null));
    });

    [Fact]
    public void WhatIsDoneWithIsDroppedAndWhatIsNewOrUnclaimedIsCounted() => Launch.Engine(_ =>
    {
        List<SocialNotification> list =
        [
            Message("unread"), Message("read") with { Status = "read" },
            Message("gift", SocialAction.Custom) with { Status = "read" },
            Message("consumed") with { Status = "consumed" }, Message("ignored") with { Status = "ignored" }, Message("visited"),
            Message("odd") with { Status = "odd" },
        ];
        NotificationCenter.TryAddToVisitedList("visited");
        // The list is filtered in place: consumed, ignored and visited messages go, while an
        // unknown status such as "odd" is kept.
        NotificationCenter.ProcessNotifications(list);
        Assert.Equal(["unread", "read", "gift", "odd"], list.Select(message => message.Id));
        // Four messages are left. The two that count are "unread" and "gift", which has been read
        // but still waits to be claimed.
        Assert.Equal((4, 2), (NotificationCenter.AllCount, NotificationCenter.UnreadCount));
    });

    [Fact]
    public void ClearAllDoesNothingBeforeTheFirstRetrievalAndEmptiesTheInboxAfterIt() => Play.InMain(player =>
    {
        // Nothing has been fetched yet, so this call must not fail or affect the messages that
        // arrive later.
        NotificationCenter.ClearAllNotifications();
        player.OpenCommunity();
        for (var i = 0; i < 120; i++)
            player.Community.Deliver(Message($"{i}"));
        player.Wait(0.2);
        // The welcome message and these 120 make 121, but one retrieval holds 100, and the badge
        // stops at "99+".
        Assert.True(NotificationCenter.AllCount == 100 && player.Sees("99+"));

        player.Go("INBOX", "CLEAR ALL");
        Assert.False(player.CanTap("message"));
        player.Go("DONE");
        // Clearing removed the 100 that had been fetched; the next retrieval brings the remaining
        // 121 - 100 = 21.
        Assert.Equal(21, NotificationCenter.AllCount);
    });

    /// <summary>
    /// The default action has nothing to claim, so a message counts as a gift only if a test passes
    /// SocialAction.Custom.
    /// </summary>
    private static SocialNotification Message(string id, string type = SocialAction.OpenProfile,
        params (string Key, string Value)[] data) =>
        new(id, NotificationStatus.Unread, null, id, new(type, data.ToDictionary()));

    private static void AssertSaysClaimed(Player player) =>
        Assert.True(player.Sees("You have claimed this gift.") && !player.Sees("Tap to claim them."));

    /// <summary>
    /// The session is started before the delivery, and the half second afterwards gives the action
    /// time to run.
    /// </summary>
    private static void Push(Player player, SocialNotification tapped)
    {
        InitGetSocial.TryInitGetSocial(silent: true);
        player.Community.Deliver(tapped, tapped: true);
        player.Wait(0.5);
    }
}
