namespace Kestra;

/// <summary>Slides along a vector and jumps back to the start, for ever.</summary>
public sealed class InifinityMoveLoop : Component
{
    public Vector3 moveBy;
    public float duration;

    private Vector3 startPosition;
    private float timeTracker;

    protected override void OnCreate() => startPosition = Transform.LocalPosition3;

    protected override void OnEnable() => timeTracker = 0;

    protected override void OnFrame()
    {
        timeTracker = Numbers.Repeat(timeTracker + Time.Delta, duration);
        Transform.LocalPosition3 = startPosition + moveBy * (timeTracker / duration);
    }
}
