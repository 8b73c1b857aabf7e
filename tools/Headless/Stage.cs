using Microsoft.Extensions.Time.Testing;

namespace Orlimo.Headless;

/// <summary>The engine with no window, on a clock that moves only when told to.</summary>
public partial class Stage
{
    private readonly FakeTimeProvider clock;

    public Stage(RunOptions options)
    {
        clock = new(new DateTimeOffset(options.Now.Ticks, TimeSpan.Zero));
        Log.Written += Entries.Add;
        Host.DropsAlerts = options.DropsAlerts;
        Host.Handed = options.OnAlert;
        GameLoop.Start(Host, new(options.DataFolder) { Clock = clock, Seed = options.Seed, Link = options.Link });
    }

    public RecordingHost Host { get; } = new();

    /// <summary>Everything logged so far.</summary>
    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>
    /// Real seconds to a frame. Up to <see cref="Time.MaxDelta"/>, longer frames pass the same time more cheaply.
    /// </summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Brings an object to life in the active scene.</summary>
    public SceneObject Add(SceneObject root) => Scenes.Active.Add(root);

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public void Frames(int count = 1, Action? draw = null)
    {
        for (var i = 0; i < count; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.RunFrame(draw);
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs frames until the condition holds, and fails if it has not within the limit.</summary>
    public void WaitUntil(Func<bool> condition, double limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"Still not true after {limitSeconds} s: {what}");
            Frames();
        }
    }

    /// <summary>Minimises, moves the clock and restores.</summary>
    public void Away(double seconds)
    {
        GameLoop.SetFocus(false);
        PassTime(seconds);
        GameLoop.SetFocus(true);
        Frames();
    }

    /// <summary>Moves the clock without a frame. Its timers fire.</summary>
    public void PassTime(double seconds) => clock.Advance(TimeSpan.FromSeconds(seconds));

    public void Tap(float x, float y) => Hold(x, y, 0);

    public void Hold(float x, float y, double seconds)
    {
        Input.Post(new(PointerAction.Down, new(x, y)));
        Frames();
        Wait(seconds);
        Input.Post(new(PointerAction.Up, new(x, y)));
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.Post(new(PointerAction.Down, from));
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Input.Post(new(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames)));
            Frames();
        }
        Input.Post(new(PointerAction.Up, to));
        Frames();
    }

    public void Scroll(float x, float y, float notches)
    {
        Input.Post(new(PointerAction.Move, new(x, y)));
        Input.PostWheel(notches);
        Frames();
    }

    public void Type(string text)
    {
        Input.PostText(text);
        Frames();
    }

    public void Press(Key key)
    {
        Input.PostKey(key);
        Frames();
    }

    public void Shot(string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, FrameRenderer.Capture(scale).EncodePng());
    }

    /// <summary>Takes the errors that mention this text off the record, and fails if there is none.</summary>
    public void ExpectError(string text)
    {
        var expected = Entries.RemoveAll(entry =>
            entry.Level == LogLevel.Error && entry.Message.Contains(text, StringComparison.Ordinal));
        if (expected == 0)
            throw new InvalidOperationException($"No error mentioning \"{text}\" was logged.");
    }
}
