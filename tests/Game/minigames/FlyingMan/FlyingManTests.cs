/*
 * Flies the man through the mini-game's scene, launched alone, and checks the waiting state,
 * crashes, new tries and the hardest course. Holding the thumb down makes him climb and letting go
 * makes him fall; player.Fly steers until its condition holds. Columns are children of the
 * PipeManager, whose own position shows whether the world still moves.
 */
using Orlimo.Game.FlyingMan;

namespace Orlimo.Game.Tests;

public class FlyingManTests
{
    [Fact]
    public void HeHoversAndNothingComesUntilTheFirstPress() => Alone.Run(FlyingManScene.Name, player =>
    {
        var (man, columns) = (player.The<Man>().Transform, player.The<Pipe>().Transform);
        var (height, ahead) = (man.Position.Y, columns.Position.X);
        // On the top bar, where a press does not begin the try.
        player.Hold(200, 30, 5);
        // He may bob by up to 0.6 either way, while the columns must not have moved at all.
        Assert.InRange(man.Position.Y, height - 0.6f, height + 0.6f);
        Assert.Equal((ahead, GameState.Waiting), (columns.Position.X, MiniAPI.Instance.gameflow.State));
    });

    [Theory]
    [InlineData("ground", 0)]
    [InlineData("ceiling", 0)]
    [InlineData("column", 1)]
    public void ACrashStopsTheWorldAndCostsOneHeart(string obstacle, int points) => Alone.Run(FlyingManScene.Name, player =>
    {
        var (man, columns) = (player.The<Man>(), player.The<PipeManager>().Transform);
        // One column is passed for the single point, and the second is less than 0.5 ahead when
        // the thumb goes down, so the climb ends in it.
        if (obstacle == "column")
            player.Fly(() => MiniAPI.Score == 1 && columns.Children[1].Position.X - man.Transform.Position.X < 0.5f);
        player.SetThumb(true);
        // The press begins the try; letting go at once drops him to the ground, while a thumb kept
        // down takes him to the ceiling.
        if (obstacle == "ground")
            player.SetThumb(false);
        player.WaitUntil(() => man.IsDead, 3);
        var stoppedAt = columns.Position;
        player.Wait(4);
        // One of three hearts is gone, and four seconds later the columns are still where they
        // stopped.
        Assert.Equal((2, points, stoppedAt), (MiniAPI.HeartCount, MiniAPI.Score, columns.Position));
        Assert.False(man.Enabled);
        Assert.InRange(man.Transform.LocalPosition.Y, man.minLocalPosY - 0.3f, man.minLocalPosY);
    });

    [Fact]
    public void ANewTryDoesNotCrashIntoTheLastOnesColumns() => Alone.Run(FlyingManScene.Name, player =>
    {
        // Long frames, so that each has a physics step in it.
        player.FrameSeconds = 0.04;
        var start = player.The<Man>().Transform.Position;
        player.LoseHeart();
        // Moves a column of the lost try to where the new one begins, its gap 3 above him, so that
        // it would hit him if it were still there.
        player.The<PipeManager>().firstPipe.center.Position = start + new Vector2(0, 3);
        player.Go("TRY AGAIN");
        player.Wait(1);
        Assert.Equal((2, false), (MiniAPI.HeartCount, player.The<Man>().IsDead));
    });

    /// <summary>The gaps swing between the highest and the lowest that there can be.</summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(60, true)]
    [InlineData(144, false)]
    public void TheSteepestCourseCanBeFlownAndLeavesNoColumnsBehind(int framesPerSecond, bool startsHigh) =>
        Alone.Run(FlyingManScene.Name, player =>
        {
            player.FrameSeconds = 1.0 / framesPerSecond;
            player.AsVeteran();
            var columns = player.The<PipeManager>();
            var firstX = columns.firstPipe.Transform.LocalPosition.X;
            player.Fly(() =>
            {
                foreach (var pair in columns.Owner.FindAllInChildren<Pipe>())
                {
                    // The distance from the first column in whole intervals numbers each one:
                    // three intervals on is odd. With startsHigh, odd columns get the lowest gap
                    // and even ones the highest.
                    var isOdd = MathF.Round((pair.Transform.LocalPosition.X - firstX) / columns.interval) % 2 == 1;
                    // This is repeated as he flies because new columns keep coming with gaps of
                    // their own.
                    pair.SetCenterY(isOdd == startsHigh ? columns.centerMinY : columns.centerMaxY);
                }
                return MiniAPI.Score == 30;
            });
            Assert.Equal(30, MiniAPI.Score);
            // After 30 points, a count this small shows that passed columns are removed.
            Assert.InRange(columns.Transform.ChildCount, 3, 5);
        });
}
