namespace Orlimo.Game.FlyingMan;

/// <summary>A pair of obstacles with a gap between them. It goes once it is well behind the flyer.</summary>
public sealed class Pipe : Component
{
    /// <summary>The middle of the gap, which carries both obstacles.</summary>
    public Transform center = null!;
    public float destroyX = -6;

    public void SetCenterY(float y) => center.LocalPosition = center.LocalPosition with { Y = y };

    protected override void OnFrame()
    {
        if (Transform.Position.X <= destroyX)
            Owner.Destroy();
    }
}
