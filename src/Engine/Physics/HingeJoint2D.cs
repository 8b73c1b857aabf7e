using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Orlimo.Engine;

/// <summary>Lets a body swing about the anchor. Angles are anticlockwise degrees from the pose in which it took hold.</summary>
public sealed class HingeJoint2D : Joint2D
{
    public (float Min, float Max)? limits;

    /// <summary>The most torque spent on returning to <see cref="restAngle"/>; with none, the hinge hangs loose.</summary>
    public float muscleTorque;

    /// <summary>The share of the way back that the muscle tries to cover in a second.</summary>
    public float muscleRate = 6;
    public float restAngle;

    private protected override Joint Tie(AetherBody other, AetherBody own, AetherVector meeting)
    {
        var hinge = new RevoluteJoint(other, own, meeting, useWorldCoordinates: true)
        {
            ReferenceAngle = own.Rotation - other.Rotation,
        };
        if (limits is var (min, max))
        {
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            hinge.LimitEnabled = true;
        }
        return hinge;
    }

    private protected override void Drive(Joint tie)
    {
        var hinge = (RevoluteJoint)tie;
        (hinge.MotorEnabled, hinge.MaxMotorTorque) = (muscleTorque > 0, muscleTorque);
        hinge.MotorSpeed = (float.DegreesToRadians(restAngle) - hinge.JointAngle) * muscleRate;
    }
}
