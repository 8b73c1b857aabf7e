using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Orlimo.Playtest;

internal static class BenchVerb
{
    /// <summary>Where the button is held down in the field.</summary>
    private static readonly Vector2 HeldAt = new(130, 440);

    private const int FramesPerSecond = 60, WarmUpFrames = 20 * FramesPerSecond, MeasuredFrames = 60 * FramesPerSecond;

    /// <summary>How many copies lie aside beside the save for the timed starts, and how large each is.</summary>
    private const int CopiesAside = 100, CopyAsideBytes = 3 * 1024 * 1024, TimedStarts = 7;

    /// <summary>How many saves of the record are timed, one after another, in one start.</summary>
    private const int TimedSaves = 200;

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
            List<string> errors = [.. player.Errors];
            if (wasInterrupted)
                errors.Add("A popup stopped the throwing, so the figures are too low.");
            TimeStarts(errors);
            TimeSaves(errors);
            return errors;
        });
        verb.Add(hours);
        return verb;
    }

    /// <summary>
    /// Times a start beside a save with nothing set aside, and one beside a save with many large copies set aside, each
    /// told of already, so that only what a start does with them at every start is timed. The two take turns, so that
    /// whatever else the machine does weighs on both alike.
    /// </summary>
    private static void TimeStarts(List<string> errors)
    {
        using var bare = new TempFolder();
        using var aside = new TempFolder();
        ReadyToTime(bare.Path, _ => { }, errors);
        ReadyToTime(aside.Path, folder =>
        {
            var random = new Random(1);
            var bytes = new byte[CopyAsideBytes];
            for (var copy = 1; copy <= CopiesAside; copy++)
            {
                random.NextBytes(bytes);
                var name = $"{WritableDataManager.GetFileName("PlayerData")}.damaged{(copy == 1 ? "" : copy)}";
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }
        }, errors);
        CollectEarlierStarts();
        var (bareTimes, asideTimes) = (new double[TimedStarts], new double[TimedStarts]);
        for (var start = 0; start < TimedStarts; start++)
        {
            bareTimes[start] = TimedStart(bare.Path, errors);
            asideTimes[start] = TimedStart(aside.Path, errors);
        }
        var (bareMs, asideMs) = (bareTimes.Order().ElementAt(TimedStarts / 2), asideTimes.Order().ElementAt(TimedStarts / 2));
        Verb.Print("start_ms", Math.Round(bareMs, 1));
        Verb.Print($"start_{CopiesAside}_aside_ms", Math.Round(asideMs, 1));
        Verb.Print("start_aside_to_none", Math.Round(asideMs / bareMs, 2));
    }

    /// <summary>
    /// Lets go of what the starts before left behind, their copies of our assemblies above all, which take a few
    /// collections to unload: the more starts made the folders ready, the more of it there is, and left in place it
    /// slowed the timed starts by a third and more.
    /// </summary>
    private static void CollectEarlierStarts()
    {
        for (var collection = 0; collection < 3; collection++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    /// <summary>How long one save of the record takes, with its copy before and the look at what lies in its places.</summary>
    private static void TimeSaves(List<string> errors)
    {
        using var folder = new TempFolder();
        var times = new double[TimedSaves];
        Play.InMain(new(folder.Path), player =>
        {
            for (var save = 0; save < TimedSaves; save++)
            {
                player.Save.Coins += 1;
                var started = Stopwatch.GetTimestamp();
                if (!PlayerDataSaver.Save(player.Entry.playerDataObject))
                    errors.Add("A timed save was refused.");
                times[save] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }
        });
        Verb.Print("save_ms", Math.Round(times.Order().ElementAt(TimedSaves / 2), 3));
    }

    /// <summary>
    /// A start that saves, the copies set aside beside that save, the starts that tell of them, a few at each, and one
    /// more.
    /// </summary>
    private static void ReadyToTime(string folder, Action<string> setAside, List<string> errors)
    {
        Play.InMain(new(folder), player => PlayerDataSaver.Save(player.Entry.playerDataObject));
        setAside(folder);
        var told = new bool[1];
        for (var start = 0; start <= CopiesAside; start++)
        {
            Play.InMain(new(folder), player => told[0] = player.Host.Alerts.Count > 0);
            if (!told[0])
                break;
        }
        TimedStart(folder, errors);
    }

    /// <summary>How long a start takes, from the launch to the first frames in the main scene, in milliseconds.</summary>
    private static double TimedStart(string folder, List<string> errors)
    {
        var timed = new double[1];
        var alerts = new List<string>();
        Launch.Run(() =>
        {
            var started = Stopwatch.GetTimestamp();
            var player = new Player(new(folder), GameConst.MainSceneName);
            timed[0] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            return player;
        }, player => alerts.AddRange(player.Host.Alerts.Select(alert => alert.Title)));
        errors.AddRange(alerts.Select(title => $"A timed start raised an alert: {title}"));
        return timed[0];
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
