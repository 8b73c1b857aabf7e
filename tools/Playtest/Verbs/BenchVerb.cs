using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Orlimo.Playtest;

internal static class BenchVerb
{
    private const int WarmUpFrames = 20 * 60, MeasuredFrames = 60 * 60;

    public static Command Create() => Verb.Create("bench", "Times a minute of the busiest fight.", (_, options) =>
    {
        var player = new Player(options, GameConst.MainSceneName);
        StartBusiestFight(player);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var drawMs = 0.0;
        Action draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            FrameRenderer.Draw(surface.Canvas, Screen.Size);
            drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
        player.Frames(WarmUpFrames, draw);

        var (logic, drawing) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        var (bytesBefore, collectionsBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        var killsBefore = player.Save.stickmanKilledCount;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            player.Frames(1, draw);
            (logic[frame], drawing[frame]) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds - drawMs, drawMs);
        }
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;

        Verb.Print("logic_ms_mean", Math.Round(logic.Average(), 2));
        Verb.Print("logic_ms_p99", Math.Round(logic.Order().ElementAt(MeasuredFrames * 99 / 100), 2));
        Verb.Print("draw_ms_mean", Math.Round(drawing.Average(), 2));
        Verb.Print("alloc_kb_per_frame", Math.Round(bytes / 1024.0 / MeasuredFrames, 1));
        Verb.Print("gen2_collections", GC.CollectionCount(2) - collectionsBefore);
        Verb.Print("memory_mb", Environment.WorkingSet >> 20);
        Verb.Print("kills", player.Save.stickmanKilledCount - killsBefore);
        var wasInterrupted = player.Entry.popupManager.ActivePopup is not null;
        GameLoop.Quit();
        return wasInterrupted ? player.Errors.Append("A popup stopped the throwing, so the figures are too low.") : player.Errors;
    });

    /// <summary>Every slot firing, and the button held down in the field with the hold item at its top rate.</summary>
    private static void StartBusiestFight(Player player)
    {
        player.QuietenTheFight();
        player.GrantSlots(GameConst.AllBallSlotsCount);
        player.Save.holdLevel = GameBalance.HoldLevelMax;
        // As in a save that earned these slots. A beginner's stickmen would each die in their first frame, with no fight to time.
        player.MeetToughStickman(damageRate: player.Entry.activeBallsManager.TotalActiveBallDamage / 20);
        Input.Post(new(PointerAction.Down, new(130, 440)));
    }
}
