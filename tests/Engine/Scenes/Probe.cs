namespace Orlimo.Engine.Tests;

/// <summary>Writes each of its steps into a shared journal, and runs a test's own action in them.</summary>
internal sealed class Probe : Component
{
    public static readonly List<string> Journal = [];

    public int order;
    public Action<Probe, string>? onStep;

    protected override int ExecutionOrder => order;

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnFixedStep() => Note("fixed");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnFocusChanged(bool focused) => Note(focused ? "focus" : "blur");
    protected override void OnQuit() => Note("quit");

    /// <summary>The journal so far, which then starts anew.</summary>
    public static string Take()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    private void Note(string step)
    {
        Journal.Add($"{Owner.Name}.{step}");
        onStep?.Invoke(this, step);
    }
}
