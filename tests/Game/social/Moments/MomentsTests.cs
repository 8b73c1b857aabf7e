/*
 * Follows moments, the shareable events of a game, from their creation to the feed.
 * sharableContentBuilder writes the text, SharableCenter keeps the waiting moments with the newest
 * first, and GetSocialSharer posts them through the community service. Many tests switch that
 * service's Condition between steps, to see that a moment leaves the list on success, stays on
 * failure and is not posted twice. The last tests check the wording, which fights count, and the
 * pictures.
 */
namespace Orlimo.Game.Tests;

public class MomentsTests
{
    [Fact]
    public void AMomentAndAScreenshotAreInTheirFeedsAfterARestart()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            UnlockGetSocial.Unlocked = true;
            SharableCenter.TryAddSharableContent(player.Entry.sharableContentBuilder.WonLuckyWheel(150, 2_400_000));
            SocialRig.AddMoment("unwanted");
            // "unwanted" was added last and so comes first: DELETE removes it, and the POST after
            // it sends the lucky wheel moment.
            player.Go("moments", "moment", "DELETE", "moment", "POST");
            Assert.True(player.Sees("COMMENTS"));
            player.CloseAll();
            // The button goes away once no moment is waiting.
            Assert.False(player.CanTap("moments"));
            player.Go("pause", "SCREENSHOT", "POST");
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.OpenCommunity();
            player.Go("GENERAL");
            // 2,400,000 is shortened to 2,400K, and the posted text gains a second line with a
            // number and a roll between the arrows.
            Assert.Matches(@"^WON 2,400K \(150%\) at the Lucky wheel\.\n>> \d{1,6} \| \S+ <<$",
                player.Texts.Single(text => text.Value.StartsWith("WON")).Value);
            Assert.NotNull(ArtAddress.Resolve(Assert.Single(player.Community.PostsIn(FeedChanels.ChanelGeneral)).ImageUrl));
            player.Go("close", "SCREENSHOTS");
            // The screenshot has a feed of its own, where it is recognised by its height of 2048.
            // The single post in the general channel shows that it did not land there too.
            Assert.Single(Scenes.FindAll<Image>(), image => image.sprite?.Size.Y == 2048);
        });
    }

    /// <summary>Whether or not this computer has a font of emoji.</summary>
    [Fact]
    public void APostedMomentsRollIsDrawnWithNoGaps() => Play.InMain(player =>
    {
        const int Posts = 4;
        for (var moment = 0; moment < Posts; moment++)
            SocialRig.AddMoment($"moment {moment}");
        player.Go("moments");
        for (var posted = 0; posted < Posts; posted++)
            player.Go("moment", "POST", "close");
        player.CloseAll();
        player.OpenCommunity();
        player.Go("GENERAL");

        var rolls = Scenes.FindAll<Text>().Where(text => text.Value.StartsWith("moment", StringComparison.Ordinal)).ToList();
        // The count comes first because Assert.All also passes on an empty list.
        Assert.Equal(Posts, rolls.Count);
        Assert.All(rolls, roll => Assert.False(roll.LacksGlyphs, roll.Value));
    });

    [Fact]
    public void EachWaitingShareHearsOfItsOwnFailureAndIsNeverPostedLater() => Play.InMain(player =>
    {
        var failed = new List<string>();
        player.Community.Condition = ServiceCondition.Silent;
        // Both shares wait for the same unanswered connection, each with its own failure callback.
        foreach (var words in new[] { "first", "second" })
            GetSocialSharer.ShareToGameActivities(new() { sharingText = words }, false, null, () => failed.Add(words));
        player.Wait(InitGetSocial.TimeOut + 1);
        Assert.Equal(["first", "second"], failed);

        player.Community.Condition = ServiceCondition.Failing;
        // One failing and one working connection follow. A share left in the queue would fail a
        // second time in the first, or be posted in the second.
        InitGetSocial.TryInitGetSocial(silent: true);
        player.Wait(0.2);
        player.Community.Condition = ServiceCondition.Working;
        InitGetSocial.TryInitGetSocial(silent: true);
        player.Wait(0.2);
        Assert.Equal(2, failed.Count);
        Assert.Empty(player.Community.PostsIn(FeedChanels.ChanelGeneral));
    });

    [Fact]
    public void ASuccessRemovesTheSharedMomentThoughItsRowShowsAnotherByThen() => Play.InMain(player =>
    {
        SocialRig.AddMoment("shared");
        player.Community.Condition = ServiceCondition.Silent;
        player.Go("moments", "moment");
        var row = player.The<SharableItemView>();
        player.Go("POST");
        // The new moment goes to the front of the list, so the row that was tapped now shows it
        // while the post of "shared" is still pending.
        var newer = SocialRig.AddMoment("newer");
        Assert.Equal("newer", row.text.Value);

        player.Community.Condition = ServiceCondition.Working;
        player.Community.CompleteInit();
        player.Wait(0.2);
        // The post has to remember its content, not its row; going by the row, it would remove
        // "newer" and keep "shared".
        Assert.Equal((1, newer), (SharableCenter.Count, SharableCenter.GetSharableContent(0)));
        Assert.EndsWith("""{"contentId":"shared"}""", Assert.Single(player.Events("ShareSharableItemSucceeded")));
    });

    [Fact]
    public void AFailedPostKeepsTheMoment() => Play.InMain(player =>
    {
        SocialRig.AddMoment("kept");
        // The session is connected beforehand, so the failure below comes from the post itself and
        // not from the connection.
        InitGetSocial.TryInitGetSocial(silent: true);
        player.Go("moments", "moment");
        player.Community.Condition = ServiceCondition.Failing;
        player.Go("POST");
        Assert.True(player.Sees("Not posted") && SharableCenter.Count == 1);
        Assert.EndsWith("""{"contentId":"kept","error":702}""", Assert.Single(player.Events("ShareFailed")));
    });

    [Fact]
    public void APostThatIsNeverAnsweredCanBeTriedAgain() => Play.InMain(player =>
    {
        SocialRig.AddMoment("kept");
        InitGetSocial.TryInitGetSocial(silent: true);
        player.Go("moments", "moment");
        player.Community.Condition = ServiceCondition.Silent;
        player.Go("POST");
        // Here the session is up and the post gets no answer, so the post needs a time limit of
        // its own before the player can retry.
        player.PassTime(InitGetSocial.TimeOut);
        player.Frames();
        Assert.True(player.Sees("Not posted"));

        player.Community.Condition = ServiceCondition.Working;
        player.Go("moment", "POST");
        Assert.Equal(0, SharableCenter.Count);
    });

    /// <summary>
    /// Hat 3 already has "hat" in its name and gets no second one; hat 4, "Traffic Cone", has the
    /// word added.
    /// </summary>
    [Fact]
    public void AHatIsCalledAHatOnce() => Play.InMain(player => Assert.Equal(
        ["collected Bobble hat (x0). ", "collected Traffic Cone hat (x0). "],
        new[] { 3, 4 }.Select(hatId => player.Entry.sharableContentBuilder.CollectedHat(hatId).sharingText)));

    [Fact]
    public void OnlyASpecialStickmanBeatenInPlayBecomesAMoment() => Play.InMain(player =>
    {
        UnlockGetSocial.Unlocked = true;
        var (fight, kinds) = (player.Entry.stickmanMan, player.Entry.stickmanPrototypesManager.Stickmans);
        var (plain, special) = (kinds.FindIndex(kind => !kind.sharable), kinds.FindIndex(kind => kind.sharable));
        // Spawning the next stickman counts as beating the one before, and beating this plain one
        // must not add a moment.
        fight.SpawnNewStickman(true, plain);
        fight.SpawnNewStickman(true, special);
        Assert.Equal(0, SharableCenter.Count);

        // The health has to be set before the next spawn, because the moment's text takes it from
        // the stickman being beaten.
        fight.CurrentMaxHealth = 48_310;
        fight.SpawnNewStickman(true, special);
        // Another special stickman is in the fight when the reset begins. The count stays at 1, as
        // being cleared away is not being beaten.
        player.Entry.resetter.StartResetting();
        Assert.Equal(1, SharableCenter.Count);
        Assert.Equal($"has beaten {kinds[special].name}, health: 48,310.", SharableCenter.GetSharableContent(0).sharingText);
    });

    /// <summary>
    /// An address passes if ArtAddress can resolve it. The first entry of the hats is left out, and
    /// so are stickmen that are not sharable.
    /// </summary>
    [Fact]
    public void EveryHatAndSpecialStickmanHasAPictureThatTheFeedCanShow() => Play.InMain(player => Assert.All(
        player.Entry.hatsSetting.hats.Skip(1).Select(hat => hat.sharingImageUrl)
            .Concat(player.Entry.stickmanPrototypesManager.Stickmans.Where(kind => kind.sharable)
                .Select(kind => kind.sharingImageUrl)),
        address => Assert.NotNull(ArtAddress.Resolve(address))));
}
