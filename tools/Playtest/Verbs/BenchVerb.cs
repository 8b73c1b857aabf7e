using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Orlimo.Playtest;

internal static class BenchVerb
{
    /// <summary>Where the button is held down in the field.</summary>
    private static readonly Vector2 HeldAt = new(130, 440);

    private const int FramesPerSecond = 60, WarmUpFrames = 20 * FramesPerSecond, MeasuredFrames = 60 * FramesPerSecond;

    public static Command Create()
    {
        var hours = new Option<double>("--hours")
        {
            Description = "How long the fight goes on after the first minute before it is timed again.",
        };
        var verb = Verb.Create("bench", "Times a minute of the busiest fight.", (arguments, options) =>
        {
            var player = new Player(options, GameConst.MainSceneName);
            StartBusiestFight(player);
            var bench = new Bench(player);
            player.Frames(WarmUpFrames, bench.Draw);
            var early = bench.Measure();
            early.Print("");
            if (arguments.GetValue(hours) is > 0 and var later)
            {
                PlayOn(player, later);
                var late = bench.Measure();
                late.Print("late_");
                Verb.Print("late_to_early_logic", Math.Round(late.LogicMean / early.LogicMean, 2));
            }
            var wasInterrupted = player.Entry.popupManager.ActivePopup is not null;
            GameLoop.Quit();
            return wasInterrupted ? player.Errors.Append("A popup stopped the throwing, so the figures are too low.") : player.Errors;
        });
        verb.Add(hours);
        return verb;
    }

    /// <summary>Fights on with the button held, letting go once a minute to pick up fallen hats and mend corrupted cards.</summary>
    private static void PlayOn(Player player, double hours)
    {
        for (var minute = 0; minute < hours * 60; minute++)
        {
            player.Frames(60 * FramesPerSecond);
            Input.Post(new(PointerAction.Up, HeldAt));
            player.PickUpFallenHats();
            player.MendCorruptedCards();
            // A tap that missed may have opened something on the way.
            if (player.AdNetwork.Card is not null)
                player.WatchVideo();
            player.DismissPopups();
            Input.Post(new(PointerAction.Down, HeldAt));
        }
    }

    /// <summary>Every slot firing, and the button held down in the field with the hold item at its top rate.</summary>
    private static void StartBusiestFight(Player player)
    {
        player.QuietenTheFight();
        player.GrantSlots(GameConst.AllBallSlotsCount);
        player.Save.holdLevel = GameBalance.HoldLevelMax;
        // As in a save that earned these slots. A beginner's stickmen would each die in their first frame, with no fight to time.
        player.MeetToughStickman(damageRate: player.Entry.activeBallsManager.TotalActiveBallDamage / 20);
        Input.Post(new(PointerAction.Down, HeldAt));
    }

    private sealed record Figures(double LogicMean, double LogicP99, double DrawMean, double AllocKb, int FullCollections,
        long MemoryMb, long Kills)
    {
        public void Print(string prefix)
        {
            Verb.Print($"{prefix}logic_ms_mean", Math.Round(LogicMean, 2));
            Verb.Print($"{prefix}logic_ms_p99", Math.Round(LogicP99, 2));
            Verb.Print($"{prefix}draw_ms_mean", Math.Round(DrawMean, 2));
            Verb.Print($"{prefix}alloc_kb_per_frame", Math.Round(AllocKb, 1));
            Verb.Print($"{prefix}gen2_collections", FullCollections);
            Verb.Print($"{prefix}memory_mb", MemoryMb);
            Verb.Print($"{prefix}kills", Kills);
        }
    }

    /// <summary>Times a minute of frames, drawing each on a surface of the picture's size.</summary>
    private sealed class Bench(Player player)
    {
        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        private double drawMs;

        public void Draw()
        {
            var start = Stopwatch.GetTimestamp();
            FrameRenderer.Draw(surface.Canvas, Screen.Size);
            drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        public Figures Measure()
        {
            var (logic, drawing) = (new double[MeasuredFrames], new double[MeasuredFrames]);
            var (bytesBefore, collectionsBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
            var killsBefore = player.Save.stickmanKilledCount;
            for (var frame = 0; frame < MeasuredFrames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                player.Frames(1, Draw);
                (logic[frame], drawing[frame]) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds - drawMs, drawMs);
            }
            var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
            return new(logic.Average(), logic.Order().ElementAt(MeasuredFrames * 99 / 100), drawing.Average(),
                bytes / 1024.0 / MeasuredFrames, GC.CollectionCount(2) - collectionsBefore, Environment.WorkingSet >> 20,
                player.Save.stickmanKilledCount - killsBefore);
        }
    }
}
