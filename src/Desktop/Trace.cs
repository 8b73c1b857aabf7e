/*
 * Writes diagnostic lines to the console while the game runs. Scene loads arrive through an event
 * subscribed to in the constructor, while DesktopGame calls the other methods, with Frame after
 * each frame it runs. Frame reports presses, surveys the controls and keeps the frame count behind
 * the fps line.
 */
using System.Diagnostics;

namespace Orlimo.Desktop;

/// <summary>Prints what the window delivers to the game, as <c>name: value</c> lines.</summary>
internal sealed class Trace
{
    private const int FramesPerSurvey = 10;

    private readonly Stopwatch second = new();
    private int frames;
    private string? lastControls;

    public Trace() => Scenes.SceneLoaded += scene => Print($"scene: {scene.Name}");

    public void Frame()
    {
        // The stopwatch starts only here, so start-up time does not count towards the first fps
        // figure.
        if (Time.FrameCount == 1)
        {
            Print($"first_frame_ms: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0}");
            second.Start();
        }
        if (Input.MousePressed)
            Print($"press: {Input.MousePosition.X:0} {Input.MousePosition.Y:0} {EventSystem.Selected?.Name}");
        if (Time.FrameCount % FramesPerSurvey == 0)
            SurveyControls();
        frames++;
        if (second.Elapsed.TotalSeconds < 1)
            return;
        // Divides by the time that really passed: 61 frames in 1.02 seconds print as 60.
        Print($"fps: {frames / second.Elapsed.TotalSeconds:0}");
        frames = 0;
        second.Restart();
    }

    public void Focus(bool focused) => Print($"focus: {(focused ? "regained" : "lost")}");

    public void Quit() => Print($"quit: after {Time.FrameCount} frames");

    public void Back() => Print($"back: to the game after {Time.FrameCount} frames");

    /// <summary>Lists the controls that would answer a press, as <c>|name@x y</c>, whenever the list changes.</summary>
    private void SurveyControls()
    {
        var controls = string.Concat(
            from control in Scenes.FindAll<Selectable>()
            where control is (Button or Toggle) and { IsInteractable: true, IsWithinReach: true }
            select FormattableString.Invariant($"|{control.Owner.Name}@{control.Centre.X:0} {control.Centre.Y:0}"));
        // The last list starts as null, so the first survey prints even when it finds no controls.
        if (controls != lastControls)
            Print($"controls: {lastControls = controls}");
    }

    /// <summary>
    /// Taking a FormattableString defers the formatting, so numbers come out the same in any
    /// culture. The trim removes the space left when a press has nothing selected.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line).TrimEnd());
}
