using System.Collections.Concurrent;

namespace Orlimo.Engine;

/// <summary>Runs frames. A host starts it once, then calls <see cref="RunFrame"/> for as long as it has the focus.</summary>
public static class GameLoop
{
    private static readonly StepList FirstFrame = new(Step.FirstFrame), Fixed = new(Step.FixedStep), Frame = new(Step.Frame);
    private static readonly StepList Animate = new(Step.Animate), Late = new(Step.LateFrame);
    private static readonly StepList Focus = new(Step.FocusChanged), Quitting = new(Step.Quit);
    private static readonly StepList[] All = [FirstFrame, Fixed, Frame, Animate, Late, Focus, Quitting];
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static float unsimulatedSeconds;

    /// <summary>Frames are about to stop, for a while or for good: the last chance to write anything held back.</summary>
    public static event Action? Suspending;

    /// <summary>
    /// The player asked to quit, and nothing of the quit has run yet: the record is written now as a minimise writes it,
    /// so that a refusal is known while the player may still go back to the game.
    /// </summary>
    public static event Action? SavingBeforeQuit;

    public static bool HasFocus { get; private set; } = true;
    public static bool HasQuit { get; private set; }

    /// <summary>
    /// The player asked to quit and has not gone back to the game: what a save cannot write now is told by the quit
    /// itself, in one box.
    /// </summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal static float FixedStepFraction => unsimulatedSeconds / Time.FixedDelta;

    /// <exception cref="StartupException">The data folder or the settings cannot be used.</exception>
    public static void Start(IHost host, LaunchOptions options)
    {
        Time.Start(options.Clock);
        if (options.Seed is { } seed)
            Chance.Seed(seed);
        App.Start(host, options);
        DataFolder.Open(options.DataFolder);
        // Opened before the claim, so that a second copy's refusal is in the log too.
        Log.OpenFile();
        DataFolder.Claim();
        Settings.Load();
        Preferences.Load();
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <param name="draw">Puts the picture on the host's surface; a host that is not looking passes none.</param>
    public static void RunFrame(Action? draw = null)
    {
        Time.BeginFrame();
        Scenes.AdvanceLoads();
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(action);
        Input.BeginFrame();
        Log.Guard(ColliderPointer.Run);
        Log.Guard(EventSystem.Update);
        RunFirstFrames();
        RunFixedSteps();
        RunFirstFrames();
        Frame.Run();
        RoutineScheduler.Resume(ResumePoint.Frame);
        RunFirstFrames();
        Animate.Run();
        Late.Run();
        SceneObject.DestroyCondemned();
        // These two may not run for hours, and would keep every unloaded scene in memory until then.
        Focus.DropStopped();
        Quitting.DropStopped();
        Log.Guard(LayoutGroup.UpdateAll);
        Log.Guard(Cameras.UpdateVisibility);
        if (draw is not null)
            Log.Guard(draw);
        RoutineScheduler.Resume(ResumePoint.EndOfFrame);
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus || HasQuit)
            return;
        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Focus.Run();
        if (!focused)
            RaiseSuspending();
        Preferences.Flush();
    }

    /// <summary>The computer slept without warning: the focus is lost as of when it fell asleep, and regained now.</summary>
    public static void Wake(TimeSpan slept)
    {
        Time.Backdating = slept;
        SetFocus(false);
        Time.Backdating = TimeSpan.Zero;
        SetFocus(true);
    }

    /// <summary>
    /// The player asked to quit. First the game saves as a minimise does, and writes again any other file whose latest
    /// write was refused; if what this sitting holds would still be on no disk, the host tells of it, and where going
    /// back to the game could still keep it, asks whether to quit anyway. Going back leaves the game as it was, with
    /// nothing of the quit run, and the next request to quit asks again.
    /// </summary>
    /// <returns>Whether the game quit.</returns>
    public static bool TryQuit()
    {
        IsQuitting = true;
        var isAsked = !HasQuit && !SaveBeforeQuit();
        if (isAsked && !KeptFile.ConfirmQuit(mayGoBack: true))
        {
            IsQuitting = false;
            App.IsQuitRequested = false;
            return false;
        }
        Quit(isAsked);
        return true;
    }

    /// <summary>
    /// Runs the quit step, once, and lets go of the data folder. Where its saves were refused, the player is told
    /// before it lets go.
    /// </summary>
    public static void Quit() => Quit(isAsked: false);

    private static void Quit(bool isAsked)
    {
        if (HasQuit)
            return;
        HasQuit = IsQuitting = true;
        Quitting.Run();
        RaiseSuspending();
        Preferences.Flush();
        // Having chosen to quit anyway, the player is not asked a second time.
        if (!isAsked && KeptFile.Unwritten.Count > 0)
            KeptFile.ConfirmQuit(mayGoBack: false);
        DataFolder.Close();
    }

    internal static void Enlist(Component component)
    {
        foreach (var list in All)
            list.Offer(component);
    }

    // Answers whether all that this sitting holds is on the disk.
    private static bool SaveBeforeQuit()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(SavingBeforeQuit))
            Log.Guard(listener);
        RaiseSuspending();
        Preferences.Flush();
        return KeptFile.WriteUnwrittenAgain();
    }

    private static void RaiseSuspending()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Suspending))
            Log.Guard(listener);
    }

    // Run before each phase, so that whatever was switched on in the last one is ready for this one.
    private static void RunFirstFrames()
    {
        while (FirstFrame.Run())
        {
        }
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (unsimulatedSeconds += frameDelta; unsimulatedSeconds >= Time.FixedDelta; unsimulatedSeconds -= Time.FixedDelta)
        {
            Fixed.Run();
            Log.Guard(Simulation.Step);
            RoutineScheduler.Resume(ResumePoint.FixedStep);
        }
        Time.Delta = frameDelta;
        Log.Guard(static () => Simulation.Show(FixedStepFraction));
    }
}
