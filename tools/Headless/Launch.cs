using System.Globalization;

namespace Orlimo.Headless;

/// <summary>
/// Runs a test's body as one launch of the program, with class-wide state of its own. What the body captures is
/// copied in; to bring something out, capture a list or an array of base-library values.
/// </summary>
public static class Launch
{
    /// <summary>The bare engine, in a fresh data folder.</summary>
    public static void Engine(Action<Stage> body)
    {
        using var folder = new TempFolder();
        Engine(new(folder.Path), body);
    }

    /// <summary>Two launches with one data folder are a true restart.</summary>
    public static void Engine(RunOptions options, Action<Stage> body) =>
        Run(() => new Stage(options), body, options.WithoutNativeFileKinds);

    /// <summary>Starts a stage, runs the body and quits. A logged error that the body did not expect fails the launch.</summary>
    /// <param name="withoutNativeFileKinds">What <see cref="RunOptions.WithoutNativeFileKinds"/> says.</param>
    public static void Run<TStage>(Func<TStage> start, Action<TStage> body, bool withoutNativeFileKinds = false)
        where TStage : Stage => Isolated(() =>
    {
        Log.ConsoleLevel = null;
        var stage = start();
        try
        {
            body(stage);
        }
        catch (Exception failure) when (stage.Errors.Any())
        {
            throw new InvalidOperationException($"The test failed after the game had logged: {stage.Errors.First()}", failure);
        }
        finally
        {
            GameLoop.Quit();
        }
        if (stage.Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The game logged an error: {error}");
    }, withoutNativeFileKinds);

    /// <summary>Runs the body with fresh class-wide state and nothing started.</summary>
    /// <param name="withoutNativeFileKinds">What <see cref="RunOptions.WithoutNativeFileKinds"/> says.</param>
    public static void Isolated(Action body, bool withoutNativeFileKinds = false)
    {
        var context = new FreshContext(withoutNativeFileKinds);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            ((Action)context.Transplant(body)!)();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            context.Dispose();
        }
    }
}
