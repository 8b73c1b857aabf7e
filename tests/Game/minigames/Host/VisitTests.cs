/*
 * Plays whole visits to a mini-game from inside the main game and checks what crosses the border
 * between them: ad coins going in, crystals, best scores and quest counts coming out. A visit runs
 * from Enter through tries and hearts to the result popup, whose crystals are then collected, and
 * AssertTheMainGameRuns checks that the main game carries on afterwards. Other tests look at what
 * must not cross, such as sound, pictures, collisions, taps and references that outlive the visit.
 */
namespace Orlimo.Game.Tests;

public class VisitTests
{
    /// <summary>
    /// The first two are places in the catalogue. The third is what a visit pays without a single
    /// point; at the default rate a point adds 6.
    /// </summary>
    private const int StickBridge = 0, FlyingMan = 1, CrystalsForNothing = 62;

    [Theory]
    [InlineData(StickBridge, "Stick Bridge")]
    [InlineData(FlyingMan, "Flying Man")]
    public void AWholeVisitPaysItsCrystalsAndLeavesItsBestScore(int gameId, string title) => Play.InMain(player =>
    {
        var crystals = player.Save.Crystals;
        Enter(player, gameId);
        Assert.Equal(0, player.Save.AdCoins);
        Assert.True(player.Sees(title) && player.Sees("Hold to"));

        // Scores fall from try to try, so the best score has to stay at 10 while the crystals
        // count all 12 points.
        foreach (var (points, heartsLeft) in new[] { (10, 2), (2, 1), (0, 0) })
        {
            // Each try starts at no points but with one heart fewer than the last: 3, then 2, then
            // 1.
            Assert.Equal((0, heartsLeft + 1), (MiniAPI.Score, HeartsShown(player)));
            if (points > 0)
                player.ScorePoints(points);
            player.LoseHeart();
            Assert.Equal((points, 10, 10), (MiniAPI.Score, MiniAPI.HighScore, MinigameManager.GetHighScore(gameId)));
            Assert.Equal((heartsLeft > 0, heartsLeft == 0), (player.CanTap("TRY AGAIN"), player.CanTap("FINISH")));
            player.Go(heartsLeft > 0 ? "TRY AGAIN" : "FINISH");
        }

        player.WaitForMinigameResult();
        // 62 + 12 * 6 = 134, and the popup offers 268 for the double.
        const int earned = CrystalsForNothing + 12 * 6;
        Assert.True(player.Sees(title) && player.Sees($"{earned}") && player.Sees($"{2 * earned}"));
        player.Go("COLLECT");
        Assert.Equal((crystals + earned, 1), (player.Save.Crystals, ProperFinishes(player)));
        AssertTheMainGameRuns(player);

        player.Go("mini-games");
        // The sort puts the row of the game just played first, whichever place it has. Splitting
        // at the angle brackets makes the third piece the number that follows the opening colour
        // tag.
        Assert.Equal(["10", "0"], player.Texts.Where(text => text.Value.StartsWith("Best score"))
            .OrderBy(text => gameId == 0 ? text.Position.Y : -text.Position.Y).Select(text => text.Value.Split('>', '<')[2]));
        player.Tap("leaderboard", gameId);
        player.Wait(0.5);
        Assert.True(player.Sees("Today") && player.Texts.Any(text => text.Value == "10"));
    });

    [Fact]
    public void AStartIsChargedOnlyIfItTakesPlace() => Play.InMain(player =>
    {
        var host = player.Entry.minigamePlayer;
        player.Go("mini-games", "PLAY");
        Assert.True(player.Entry.adCoinReward.buyMorePopup.ActiveSelf && !host.IsPlaying);
        player.DismissPopups();

        // Of three starts one is paid, 5 - 1 = 4. The second comes while the first is still
        // waiting to load, the third when the game is already there.
        player.Save.AddAdCoins(5);
        host.TryStartGame(StickBridge);
        host.TryStartGame(FlyingMan);
        player.WaitUntil(() => MiniAPI.Instance is not null);
        host.TryStartGame(FlyingMan);
        Assert.Equal((4, StickBridge), (player.Save.AdCoins, host.CurrentGameInfo.Id));
    });

    [Fact]
    public void QuittingWhilePausedThawsTheMainGameAndFinishesOnce() => Play.InMain(player =>
    {
        // Finish is called twice in a row and once more at the result, yet the event and the quest
        // count must both stand at 1. Having no hearts left is what makes this a proper finish.
        var finishes = 0;
        MiniAPI.OnGameFinished += () => finishes++;
        Enter(player, FlyingMan);
        (MiniAPI.Paused, MiniAPI.HeartCount) = (true, 0);
        MiniAPI.Finish();
        MiniAPI.Finish();
        player.WaitForMinigameResult();
        MiniAPI.Finish();
        player.Wait(3);
        Assert.Equal((1, 1), (finishes, ProperFinishes(player)));
        player.Go("COLLECT");
        AssertTheMainGameRuns(player);
    });

    [Theory]
    [InlineData("video", 2)]
    [InlineData("skipped video", 1)]
    [InlineData("closed unanswered", 1)]
    public void TheResultCannotBeLeftUnpaid(string way, int factor) => Play.InMain(player =>
    {
        var crystals = player.Save.Crystals;
        Enter(player, StickBridge);
        player.QuitMinigame();
        // Neither Escape nor a tap beside the popup may close the result, since nothing has been
        // paid yet. The quest count stays at 0 because hearts were left.
        player.Press(Key.Escape);
        player.Tap(10, 950);
        Assert.Equal((true, crystals, 0), (player.CanTap("COLLECT"), player.Save.Crystals, ProperFinishes(player)));

        if (way == "closed unanswered")
            player.DismissPopups();
        else
            player.Tap("collect double");
        if (way == "video")
            player.WatchVideo();
        if (way == "skipped video")
        {
            player.SkipVideo();
            player.Go("COLLECT");
        }
        Assert.Null(player.Entry.popupManager.ActivePopup);
        // The visit is already settled, so these 5 crystals must not arrive. The total grows by
        // 62, or by 124 after a video watched to its end.
        MiniAPI.CollectCrystals(5);
        Assert.Equal(crystals + factor * CrystalsForNothing, player.Save.Crystals);
        // It was left from the pause menu.
        AssertTheMainGameRuns(player);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowKeepsTheCrystals(bool atTheResult)
    {
        // Both launches share the folder, so the second reads what the first saved. Nobody taps
        // COLLECT in the first, whether it ends during the try or at the result, and 62 + 6 = 68
        // crystals must still be there.
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Crystals = 0;
            Enter(player, StickBridge);
            player.ScorePoints(1);
            if (atTheResult)
                player.QuitMinigame();
        });
        Play.InMain(new(folder.Path), player => Assert.Equal(CrystalsForNothing + 6, player.Save.Crystals));
    }

    [Fact]
    public void ARemoteRateCountsFromWhenItArrives() => Play.InMain(player =>
    {
        Enter(player, FlyingMan);
        MiniAPI.AddScore(1);
        ((LocalRemoteSettings)Outside.RemoteSettings).Push("MinigameApS1", 0.25f);
        // The new rate needs a frame to arrive before the next points are scored.
        player.Frames();
        MiniAPI.AddScore(4);
        // The first point keeps its 6 and the four later ones bring 125, which makes 193. Pricing
        // the first point anew would give more.
        Assert.Equal(CrystalsForNothing + 6 + 125, MiniAPI.EarnedCrystals);
    });

    [Fact]
    public void OnlyTheLastHeartIsFollowedByAnAd() => Play.InMain(player =>
    {
        // Once the quiet start is over an ad is possible, so its absence after the first two
        // hearts means something.
        player.PassTime(HouseAdNetwork.QuietSeconds);
        Enter(player, StickBridge);
        // At level 5 a new stickman brings an ad in the main game. Killing the present one behind
        // the mini-game must not put an ad in the way of TRY AGAIN.
        player.Save.playerLevel = 5;
        player.Save.UnlockSlot(0, -1);
        player.Stickmen.TakeDamage(new StickmanDamage { amount = player.Stickmen.CurrentMaxHealth, overrideImmortality = true });
        for (var hearts = 2; hearts > 0; hearts--)
        {
            player.LoseHeart();
            player.Go("TRY AGAIN");
        }
        player.LoseHeart();
        player.WatchVideo();
        Assert.True(player.CanTap("FINISH"));
    });

    [Fact]
    public void TheMainGameIsNotSeenHeardTappedOrMet() => Play.InMain(player =>
    {
        player.GrantSlots(GameConst.AllBallSlotsCount);
        player.DismissPopups();
        Enter(player, FlyingMan);
        // The popup belongs to the main game underneath. It serves as a probe: if Escape reached
        // that game, the popup would close.
        player.Entry.selectMinigamePopup.Show();
        var (throws, strangers, kills) = (0, new List<Collider2D>(), player.Save.StickmanKilledCount);
        BrickThrower.OnThrowThisFrame += () => throws++;
        // Sits on the flying man and notes whatever collider he enters, so a body of the main game
        // that touches him is found out.
        player.The<FlyingMan.Man>().Owner.Add(new Feeler { touched = strangers });
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        Assert.True(player.Entry.selectMinigamePopup.ActiveSelf);
        player.DismissPopups();
        player.Wait(1);

        // He bobs in the middle of the unseen field.
        var heard = new HashSet<AudioSource>();
        // Sounds are sampled every quarter of a second for 15 seconds and gathered in a set, so
        // one that plays for a moment between samples can slip through.
        for (var seconds = 0.0; seconds < 15; seconds += 0.25)
        {
            player.Wait(0.25);
            heard.UnionWith(Scenes.FindAll<AudioSource>().Where(source => source is { IsPlaying: true, Volume: > 0 }));
        }
        Assert.Equal(Tunes.Minigame, Assert.Single(heard).Clip);
        Assert.Empty(strangers);
        // The kills must have risen, which shows that the main game was running all the while and
        // its silence was not that of a stopped game.
        Assert.True(player.Save.StickmanKilledCount > kills);

        // If hiding the main scene's renderers changes no pixel, nothing of them was visible
        // before.
        var picture = FrameRenderer.Capture().EncodePng();
        foreach (var renderer in Scenes.FindAll<Renderer>().Where(renderer => renderer.Owner.Scene == Scenes.Active))
            renderer.Enabled = false;
        Assert.Equal(picture, FrameRenderer.Capture().EncodePng());

        player.ThrowBricks(4);
        Assert.Equal(0, throws);
    });

    [Fact]
    public void TwentyVisitsLeaveNothingBehind() => Play.InMain(player =>
    {
        var (parts, reactions, host) = (new List<WeakReference>(), 0, player.Entry.minigamePlayer);
        // Each of the three moments is raised once per visit, and 20 + 2 visits make the 66
        // expected below.
        foreach (var moment in new[] { host.onGameStarted, host.onBeforeFinish, host.onGameFinished })
            moment.Add(() => reactions++);
        Ads.EnableInterAndBanner = false;
        player.FrameSeconds = 1 / 30.0;
        for (var visit = 0; visit < 20; visit++)
            parts.AddRange(Visit(player, visit % 2));
        // One more of each, to take over the few references that always point to the latest.
        Visit(player, StickBridge);
        Visit(player, FlyingMan);

        // A scene, a body, a routine or a subscription that still held a part would keep it alive.
        GC.Collect();
        // A weak reference gives its target only while something else holds it, so a component
        // still found here has leaked.
        Assert.Empty(parts.Select(part => part.Target).OfType<Component>());
        Assert.Equal((1, 3 * 22), (Scenes.Loaded.Count, reactions));
        Assert.DoesNotContain(Scenes.FindAll<Component>(includeInactive: true), part => part.Owner.Layer == MinigameScene.Layer);
        // A lock taken for a visit and not given back would leave its channel muted in the main
        // game.
        Assert.All(Enum.GetValues<SoundFxChannel>(),
            channel => Assert.Equal(0, SoundFxChannelsManager.GetChannelVolume(channel).MuteLocksCount));
    });

    /// <summary>
    /// Parts are gathered before and after TRY AGAIN, to cover those of both tries. Keep this a
    /// method of its own that returns weak references: a strong one in the test's own locals could
    /// keep a part alive through the collection.
    /// </summary>
    private static List<WeakReference> Visit(Player player, int gameId)
    {
        player.DismissPopups();
        Enter(player, gameId);
        player.ScorePoints(1);
        var firstTry = WeakPartsOfTheVisit();
        player.LoseHeart();
        player.Go("TRY AGAIN");
        var secondTry = WeakPartsOfTheVisit();
        player.QuitMinigame();
        player.Go("COLLECT");
        return [.. firstTry, .. secondTry];
    }

    private static List<WeakReference> WeakPartsOfTheVisit() =>
    [
        .. MiniAPI.Instance.Owner.Scene!.Roots.SelectMany(root => root.FindAllInChildren<Component>(includeInactive: true))
            .Select(part => new WeakReference(part)),
    ];

    /// <summary>
    /// Adds the one coin that a start costs by default, so the balance ends where it was.
    /// </summary>
    private static void Enter(Player player, int gameId)
    {
        player.Save.AddAdCoins(1);
        player.StartMinigame(gameId);
    }

    private static int HeartsShown(Player player) => player.The<HeartsDisplayer>().hearts.Count(heart => heart.ActiveInHierarchy);

    private static int ProperFinishes(Player player) =>
        player.Entry.achieManager.GetCriterionValue(QuestCriterion.MinigameProperFinishCount);

    /// <summary>
    /// Rising coins show that bricks are thrown and hit again, and the scale of 1 that no pause was
    /// left behind.
    /// </summary>
    private static void AssertTheMainGameRuns(Player player)
    {
        var coins = player.Save.Coins;
        player.ThrowBricks(6);
        Assert.True(player.Save.Coins > coins && Time.Scale == 1);
        player.Wait(3);
    }

    private sealed class Feeler : Component, ITriggerListener
    {
        public List<Collider2D> touched = [];

        public void OnTriggerEnter(Collider2D other) => touched.Add(other);
    }
}
