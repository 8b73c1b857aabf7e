using System.Diagnostics;

namespace Orlimo.Desktop;

/// <summary>Prints what the window delivers to the game, as <c>name: value</c> lines.</summary>
internal sealed class Trace
{
    private readonly Stopwatch second = new();
    private int frames;

    public Trace() => Scenes.SceneLoaded += scene => Print($"scene: {scene.Name}");

    public void Frame()
    {
        if (Time.FrameCount == 1)
        {
            Print($"first_frame_ms: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0}");
            second.Start();
        }
        if (Input.MousePressed)
            Print($"press: {Input.MousePosition.X:0} {Input.MousePosition.Y:0} {EventSystem.Selected?.Name}");
        frames++;
        if (second.Elapsed.TotalSeconds < 1)
            return;
        Print($"fps: {frames / second.Elapsed.TotalSeconds:0}");
        frames = 0;
        second.Restart();
    }

    public void Focus(bool focused) => Print($"focus: {(focused ? "regained" : "lost")}");

    public void Quit() => Print($"quit: after {Time.FrameCount} frames");

    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line).TrimEnd());
}
