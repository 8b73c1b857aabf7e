namespace Orlimo.Engine;

/// <summary>The clocks. Game time follows <see cref="Scale"/>; real time does not, and runs on in the background.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame is a stall, and the game is not made to catch up with it.</summary>
    public const float MaxDelta = 0.1f;

    private static TimeProvider clock = TimeProvider.System;
    private static long startStamp, frameStamp;

    /// <summary>Game seconds per real second: 0 is paused.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Real seconds in this frame, capped.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Game => (float)PreciseGame;

    /// <summary>Real seconds since the start.</summary>
    public static float Real => (float)PreciseReal;

    public static int FrameCount { get; private set; }

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => DateTime.SpecifyKind(clock.GetLocalNow().DateTime - Backdating, DateTimeKind.Local);

    public static DateTime UtcNow => clock.GetUtcNow().UtcDateTime - Backdating;

    /// <summary>Sets the wall clock back while something is done after the fact.</summary>
    internal static TimeSpan Backdating { get; set; }

    internal static double PreciseGame { get; private set; }

    internal static double PreciseReal => clock.GetElapsedTime(startStamp).TotalSeconds;

    /// <summary>
    /// Calls back once after a delay, even while no frames run, and so on any thread. Disposing the timer cancels it.
    /// </summary>
    public static ITimer StartTimer(TimeSpan delay, Action onDue) =>
        clock.CreateTimer(_ => Log.Guard(onDue), null, delay, Timeout.InfiniteTimeSpan);

    internal static void Start(TimeProvider provider)
    {
        clock = provider;
        startStamp = frameStamp = clock.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        var stamp = clock.GetTimestamp();
        RealDelta = MathF.Min((float)clock.GetElapsedTime(frameStamp, stamp).TotalSeconds, MaxDelta);
        frameStamp = stamp;
        Delta = RealDelta * Scale;
        PreciseGame += Delta;
        FrameCount++;
    }
}
