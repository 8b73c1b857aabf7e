/*
 * Runs the mini-game scenes without the main game, where MiniAPI works as a mockup, and checks
 * what they have in common: best scores, pausing, the game over popup, the scrolling backdrop and
 * the difficulty. Alone.Run loads one scene and hands over a scripted player. The tests of the
 * camera shake, the screen pinner and the road strip need no scene, so they build their parts on a
 * bare engine stage and step it frame by frame.
 */
namespace Orlimo.Game.Tests;

public class MinigameSceneTests
{
    [Theory]
    [InlineData(StickBridgeScene.Name, 0)]
    [InlineData(FlyingManScene.Name, 1)]
    public void EachSceneRunsAloneAndKeepsItsBestScore(string scene, int gameId) => Alone.Run(scene, player =>
    {
        Assert.True(MiniAPI.IsMockup);
        player.ScorePoints(2);
        player.LoseHeart();
        Assert.Equal(2, Preferences.GetInt($"MinigameHS{gameId}"));

        // With no main game to answer them, these requests and the later QUIT must leave the scene
        // alive and the crystals uncollected. The leaderboard and the quit each log a message;
        // collecting logs none about the mockup.
        MiniAPI.CollectCrystals(1);
        MiniAPI.ShowLeaderboard();
        player.Go("TRY AGAIN", "pause", "QUIT");
        player.Wait(3);
        Assert.True(MiniAPI.Instance.IsAlive && !MiniAPI.CollectedCrystal);
        Assert.Equal(["Can not show leaderboard in Mockup", "Can not quit on Mockup"],
            player.Entries.Select(entry => entry.Message).Where(message => message.Contains("Mockup")));
    });

    [Fact]
    public void ASecondSceneLeavesTheFirstVisitAlone() => Alone.Run(StickBridgeScene.Name, player =>
    {
        player.ScorePoints(1);
        // Added next to the running scene, not in its place. The newcomer has to fail with the
        // error expected below and leave score, game and hearts of the first visit as they were,
        // without a man of its own.
        Scenes.Load(FlyingManScene.Name, LoadSceneMode.Additive);
        player.Frames(5);
        player.ExpectError(nameof(NotImplementedException));
        Assert.Equal((1, 0), (MiniAPI.Score, MiniAPI.GameInfo.Id));
        Assert.Empty(Scenes.FindAll<FlyingMan.Man>());
    });

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("minimise")]
    public void APauseHoldsTheFlightUntilItIsResumed(string way) => Alone.Run(FlyingManScene.Name, player =>
    {
        var man = player.The<FlyingMan.Man>();
        // The tap starts the flight, so the pause comes in mid-air, where a man who is not held
        // would visibly move.
        player.Tap(270, 480);
        player.Wait(0.4);
        if (way == "button")
            player.Tap("pause");
        else if (way == "escape")
            player.Press(Key.Escape);
        else
            player.Away(60);
        player.Frames();
        var held = (man.Transform.Position, man.FallSpeed);
        // Three seconds of pressing in a corner test two things at once: time does not move him,
        // and the press is not saved up as a flap.
        player.Hold(20, 900, 3);
        Assert.Equal(held, (man.Transform.Position, man.FallSpeed));
        player.Tap("RESUME");
        // Left alone after RESUME he soon ends the try, which proves that the flight really goes
        // on.
        player.WaitUntil(() => player.IsTryOver, 3);
    });

    [Theory]
    [InlineData(StickBridgeScene.Name, "escape")]
    [InlineData(StickBridgeScene.Name, "minimise")]
    [InlineData(FlyingManScene.Name, "escape")]
    [InlineData(FlyingManScene.Name, "minimise")]
    public void NoPauseIsOfferedOverTheGameOverPopup(string scene, string way) => Alone.Run(scene, player =>
    {
        player.LoseHeart();
        Assert.False(player.CanTap("pause"));
        if (way == "escape")
            player.Press(Key.Escape);
        else
            player.Away(60);
        player.Frames(2);
        Assert.False(player.Sees("PAUSED") || player.CanTap("RESUME"));
        Assert.True(player.IsTryOver);

        // A new try lifts the ban: the same key that did nothing over the popup now pauses.
        player.Go("TRY AGAIN");
        player.Press(Key.Escape);
        player.Frames(2);
        Assert.True(player.Sees("PAUSED"));
        player.Go("RESUME");
        Assert.True(player.CanTap("pause"));
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0)]
    public void OverlappingShakesEndWhereTheFirstBegan(float radius) => Launch.Engine(stage =>
    {
        // The place of rest is known beforehand. A shake that took its start from the position in
        // the middle of an earlier shake would come to rest somewhere else.
        var (shake, rest) = (stage.Add(new CameraShake { radius = radius, speed = 1 }), new Vector2(1, 2));
        shake.Transform.Position = rest;
        var farthest = 0f;
        for (var frame = 0; frame < 200; frame++)
        {
            // Frames 5 and 9 fall into the shake begun at frame 0; the rest of the 200 frames let
            // it run out.
            if (frame is 0 or 5 or 9)
                shake.Shake();
            farthest = MathF.Max(farthest, Vector2.Distance(rest, shake.Transform.Position));
            stage.Frames();
        }
        // The lower bound makes sure that the camera moved at all. With a radius of 0 both bounds
        // shrink to almost nothing.
        Assert.InRange(farthest, radius / 4, radius + 1e-5f);
        Assert.Equal(rest, shake.Transform.Position);
    });

    /// <summary>On a screen whose half width is 5, an offset of 1 would put it at -4.</summary>
    [Theory]
    [InlineData(-99999f, -4f)]
    [InlineData(-3f, -3f)]
    public void APinnerKeepsToTheCornerButNoFurtherLeftThanItsLeast(float minX, float x) => Launch.Engine(stage =>
    {
        var camera = stage.Add(new Camera());
        camera.orthographicSize = 5 / camera.Aspect;
        var pinner = stage.Add(new ScreenPinner { pinX = true, pinY = true, offset = new(1, 2), minX = minX, editor_camera = camera });
        // The left edge is at -5, so the offset gives -4, and a least x of -3 wins over it. The
        // height counts from the bottom edge, which lies one orthographic size below the middle.
        Assert.Equal(new Vector2(x, 2 - camera.orthographicSize), pinner.Transform.Position);
        // The pinner places itself once and then switches itself off.
        Assert.False(pinner.Enabled);
    });

    [Fact]
    public void AStripFirstSwapsAfterFiveSecondsAndThenEveryTwoAndAHalf() => Launch.Engine(stage =>
    {
        stage.FrameSeconds = 0.01;
        var block = new SceneObject("block");
        // One block is given and the strip adds the second, 5 ahead. At speed 2 the first covers
        // the 10 units to the swap position in 5 seconds. From then on the next block is 5 units
        // behind it, which takes 2.5 seconds.
        var strip = new RoadLine { blockA = block.Transform, blockLength = 5, swapPosition = -10, speed = 2 };
        stage.Add(new SceneObject("strip").Holding(block).With(strip));
        var blocks = strip.Transform.Children.ToList();
        var (swaps, last) = (new List<double>(), blocks.ConvertAll(each => each.LocalPosition.X));
        for (var frame = 1; frame <= 1100; frame++)
        {
            stage.Frames();
            // Blocks move left, so an x that grew since the last frame marks a swap.
            var now = blocks.ConvertAll(each => each.LocalPosition.X);
            // The trailing block jumps ahead of the other.
            if (now.Zip(last).Any(pair => pair.First > pair.Second))
                swaps.Add(frame * stage.FrameSeconds);
            Assert.Equal(5, MathF.Abs(now[1] - now[0]), 1e-3f);
            last = now;
        }
        // Rounding to steps of 0.02 forgives a swap noticed a frame late. The 11 seconds end
        // before the fourth swap, due at 12.5.
        Assert.Equal([5, 7.5, 10], swaps.Select(seconds => Math.Round(seconds * 50) / 50));
    });

    [Theory]
    [InlineData(StickBridgeScene.Name)]
    [InlineData(FlyingManScene.Name)]
    public void TheBackdropScrollsAndNeverRunsOut(string scene) => Alone.Run(scene, player =>
    {
        var (strips, edge) = (Scenes.FindAll<RoadLine>(), MiniAPI.Instance.ScreenTopRight.X);
        var places = new HashSet<float>();
        for (var points = 1; points <= 12; points++)
        {
            // The argument is the score to reach, not the points to add, so every round scores one
            // more point.
            player.ScorePoints(points);
            places.Add(strips[1].blockA.Position.X);
            Assert.All(strips, strip =>
            {
                var blocks = strip.Owner.FindAllInChildren<Renderer>().Select(block => block.Bounds)
                    .OrderBy(at => at.Min.X).ToList();
                // From left to right: the first block covers the left edge, the two overlap
                // without a gap, and the second reaches past the right edge.
                Assert.True(blocks[0].Min.X < -edge && blocks[0].Max.X > blocks[1].Min.X && blocks[1].Max.X > edge);
            });
        }
        // Twelve different places mean that the strip moved with every point.
        Assert.Equal(12, places.Count);
    });

    /// <summary>A newcomer's presses stray by about a tenth of a second, a practised player's by a third of that.</summary>
    [Theory]
    [InlineData(StickBridgeScene.Name, 0.1f, 0, 0.1)]
    [InlineData(StickBridgeScene.Name, 0.035f, 0.35, 1)]
    [InlineData(FlyingManScene.Name, 0.1f, 0, 0.1)]
    [InlineData(FlyingManScene.Name, 0.035f, 0.35, 1)]
    public void ANewcomerScoresAndTwentyPointsTakeSkill(string scene, float stray, double leastShare, double mostShare) =>
        Alone.Run(scene, player =>
        {
            var nerves = new Random(1);
            // Twelve numbers between 0 and 1 add up to 6 on average with a variance of 1, so this
            // is close to a normal distribution whose standard deviation is the stray. The fixed
            // seed repeats the same presses in each run.
            player.TimingError = () => stray * (Enumerable.Range(0, 12).Sum(_ => nerves.NextSingle()) - 6);
            var scores = new List<int>();
            // Ten visits are played, with as many tries in each as there are hearts.
            while (scores.Count < 10 * MiniAPI.MaxHeartCount)
            {
                player.ScorePoints(20);
                scores.Add(MiniAPI.Score);
                player.NewTry();
                if (scores.Count % MiniAPI.MaxHeartCount > 0)
                    continue;
                // Each visit is somebody's first.
                MinigameManager.SetHighScore(MiniAPI.GameInfo.Id, 0);
                Scenes.Load(scene);
                player.Frames(3);
            }
            Assert.All(scores.Chunk(MiniAPI.MaxHeartCount), visit => Assert.True(visit.Max() > 0));
            // The average is the share of tries that reached 20: at most a tenth for a newcomer,
            // at least 35 in 100 for a practised player.
            Assert.InRange(scores.Average(score => score == 20 ? 1.0 : 0), leastShare, mostShare);
        });
}
