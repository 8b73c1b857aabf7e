namespace Orlimo.Headless;

/// <summary>Where and when a run without a window takes place.</summary>
public sealed record RunOptions(string DataFolder)
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the start. The run's time zone is UTC.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 1, 12, 0, 0);

    public string? Link { get; init; }

    /// <summary>
    /// Whether the native library that tells a file from a device or a pipe cannot be loaded in the launch. The stage
    /// cannot see to it itself: hand it to the launch, as <see cref="Launch.Engine(RunOptions, Action{Stage})"/> does.
    /// </summary>
    public bool WithoutNativeFileKinds { get; init; }

    /// <summary>Whether the alerts of the run are never shown, as when the program is killed before it gets to them.</summary>
    public bool DropsAlerts { get; init; }

    /// <summary>Hears of each alert as the game hands it over, from the first frame on; see <see cref="RecordingHost.Handed"/>.</summary>
    public Action<string, string>? OnAlert { get; init; }
}
