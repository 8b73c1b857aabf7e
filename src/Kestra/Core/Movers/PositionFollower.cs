namespace Kestra;

/// <summary>Snaps to a position source for the first few frames after each enable, or for ever.</summary>
public sealed class PositionFollower : Component
{
    public PositionProvider positionProvider = null!;
    public Vector3 offset;

    /// <summary>With 0 or less it never stops following.</summary>
    public int maxIterations = 5;

    private int iterations;

    protected override void OnEnable() => iterations = 0;

    protected override void OnLateFrame()
    {
        if (maxIterations > 0 && iterations >= maxIterations)
            return;
        Transform.Position3 = positionProvider.Position3 + offset;
        iterations++;
    }
}
