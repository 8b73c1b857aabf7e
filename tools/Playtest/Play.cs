namespace Orlimo.Playtest;

/// <summary>Launches the whole game with fresh class-wide state; see <see cref="Launch"/>.</summary>
public static class Play
{
    /// <summary>In the main scene, from a fresh data folder.</summary>
    public static void InMain(Action<Player> body)
    {
        using var folder = new TempFolder();
        InMain(new(folder.Path), body);
    }

    /// <summary>Two launches with one data folder are a true restart.</summary>
    public static void InMain(RunOptions options, Action<Player> body) => InScene(GameConst.MainSceneName, options, body);

    /// <summary>As a player starts it, consent, splash, story and all.</summary>
    public static void FromTheStart(RunOptions options, Action<Player> body) => InScene(null, options, body);

    public static void InScene(string? scene, RunOptions options, Action<Player> body) =>
        Launch.Run(() => new Player(options, scene), body, options.WithoutNativeFileKinds);
}
