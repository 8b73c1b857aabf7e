using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Orlimo.Engine;

/// <summary>
/// Ties the body on its object to another as the two stand when the tie takes hold, which is at the
/// first step with both switched on. The two do not collide with each other.
/// </summary>
public abstract class Joint2D : Component
{
    /// <summary>Where the two meet, in this object's own space.</summary>
    public Vector2 anchor;

    private Joint? joint;

    /// <summary>With none, the body is tied to the world.</summary>
    [field: Copied] public Rigidbody2D? ConnectedBody { get; set; }

    private static AetherBody Ground => field ??= Simulation.World.CreateBody();

    internal void Sync()
    {
        var other = ConnectedBody is null ? Ground : ConnectedBody.Body;
        if (joint is not null && joint.BodyA != other)
            LetGo();
        if (joint is null && other.World is not null && Find<Rigidbody2D>() is { Body.World: not null } own && own.Body != other)
        {
            var meeting = own.Body.GetWorldPoint(Vector2.Transform(Transform.TransformPoint(anchor), own.FromWorld).ToAether());
            Simulation.World.Add(joint = Tie(other, own.Body, meeting));
        }
        if (joint is not null)
            Drive(joint);
    }

    internal void LetGoOf(AetherBody body)
    {
        if (joint?.BodyA == body || joint?.BodyB == body)
            LetGo();
    }

    protected override void OnEnable() => Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Joints.Remove(this);
        LetGo();
    }

    private protected abstract Joint Tie(AetherBody other, AetherBody own, AetherVector meeting);

    private protected virtual void Drive(Joint tie) { }

    private void LetGo()
    {
        if (joint is not null)
            Simulation.World.Remove(joint);
        joint = null;
    }
}
