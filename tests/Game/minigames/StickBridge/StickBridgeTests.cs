/*
 * Plays the bridge game alone and checks its rules: where a plank's tip must land, that taps
 * during a crossing do nothing, and how wide and how far apart the towers may be. The scripted
 * player holds to grow a plank and lets go to drop it; the tests compare the runner, the plank and
 * the tower aimed at. The last test ties these together by playing the extremes of the tower
 * settings.
 */
using Orlimo.Game.StickBridge;
using Runner = Orlimo.Game.StickBridge.Player;

namespace Orlimo.Game.Tests;

public class StickBridgeTests
{
    [Theory]
    [InlineData(-1, -0.1f, false)]
    [InlineData(-1, 0.03f, true)]
    [InlineData(1, -0.1f, true)]
    [InlineData(1, 0.1f, false)]
    [InlineData(1, 99, false)]
    public void OnlyATipOnTheTowerScores(int side, float beyondEdge, bool isBridge) => Alone.Run(StickBridgeScene.Name, player =>
    {
        var (manager, runner, stick) = (player.The<PlatformManager>(), player.The<Runner>().Transform, player.CurrentStick);
        var (target, start) = (manager.NextPlatform, runner.Position);
        // The length is the distance from the plank's foot to a point beside the chosen edge. For
        // side -1, an offset of -0.1 falls just short of the tower and 0.03 just reaches it. The
        // 99 asks for far more than the screen holds, and the plank must stop growing at its
        // width.
        player.LayPlank(target.PosX + side * target.Width / 2 + beyondEdge - stick.Transform.Position.X);
        player.Wait(2);
        Assert.Equal(isBridge ? (1, 3, -90) : (0, 2, -180), (MiniAPI.Score, MiniAPI.HeartCount, stick.Transform.Rotation));
        Assert.InRange(stick.Length, 0, MiniAPI.Instance.ScreenWidth);
        // After a crossing he stands 0.01 short of the tower's right edge; after a miss he has
        // walked to the plank's tip.
        Assert.Equal(isBridge ? target.RightEdge - 0.01f : stick.Transform.Position.X + stick.Length, runner.Position.X, 0.001f);
        // The towers scroll back after a crossing, so he ends within one frame's step of where he
        // began.
        if (isBridge)
            Assert.InRange(Vector2.Distance(start, runner.Position), 0, manager.moveSpeed * player.FrameSeconds);
    });

    [Fact]
    public void TapsDuringACrossingAreIgnored() => Alone.Run(StickBridgeScene.Name, player =>
    {
        var (manager, stick) = (player.The<PlatformManager>(), player.CurrentStick);
        player.SetThumb(true);
        player.WaitUntil(() => stick.Transform.Position.X + stick.Length > manager.NextPlatform.PosX);
        player.SetThumb(false);
        player.Frames();
        // Taken after the release, so a tap that still made the plank grow during the crossing
        // would show.
        var length = stick.Length;
        while (player.The<Runner>().Transform.Position.X < manager.NextPlatform.PosX)
            player.Hold(270, 480, 0.03);
        player.Wait(2);
        Assert.Equal((1, length, Stick.State.Wait), (MiniAPI.Score, stick.Length, player.CurrentStick.CurrentState));
    });

    [Theory]
    [InlineData(true, 1, 1.9f)]
    [InlineData(false, 0.375f, 3.7f)]
    public void TowersStayOnTheScreenAndAreKinderToBeginners(bool isBeginner, float narrowest, float longestGap) =>
        Alone.Run(StickBridgeScene.Name, player =>
        {
            if (!isBeginner)
                player.AsVeteran();
            var manager = player.The<PlatformManager>();
            // All 400 grow from the same tower, so their gaps can be compared.
            var towers = Enumerable.Range(0, 400).Select(_ => manager.CreateNextPlatform(manager.CurrentPlatform)).ToList();
            var gaps = towers.ConvertAll(tower => tower.PosX - tower.Width / 2 - manager.CurrentPlatform.RightEdge);
            Assert.Equal((narrowest, 1.25f), (towers.Min(tower => tower.Width), towers.Max(tower => tower.Width)));
            Assert.InRange(gaps.Min(), 0.6f, 0.7f);
            Assert.InRange(gaps.Max(), longestGap - 0.2f, longestGap);
            Assert.InRange(towers.Max(tower => tower.RightEdge), 0, MiniAPI.Instance.ScreenTopRight.X);
        });

    /// <summary>Each plank is begun while its tower is still rising, after the longest and the shortest of scrolls.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void EveryWidthCanBeReachedAtBothEndsOfItsRange(int framesPerSecond) => Alone.Run(StickBridgeScene.Name, player =>
    {
        player.FrameSeconds = 1.0 / framesPerSecond;
        player.AsVeteran();
        var manager = player.The<PlatformManager>();
        var room = MiniAPI.Instance.ScreenWidth - manager.screenLeftDistance - manager.minScreenRightDistance;
        foreach (var width in manager.platformSizes.Select(size => size.Value))
        {
            // The longest gap puts the tower's right edge at the limit of the screen, the shortest
            // is the least distance allowed.
            foreach (var gap in new[] { room - width, manager.platformMinDistance })
            {
                manager.NextPlatform.Width = width;
                // PosX is the middle of a tower, hence the half width on top of the gap.
                manager.NextPlatform.PosX = manager.CurrentPlatform.RightEdge + gap + width / 2;
                player.ScorePoints(MiniAPI.Score + 1);
                Assert.False(player.IsTryOver, $"A gap of {gap} to a tower of {width}");
            }
        }
    });
}
