/*
 * Welds the bodies at one world point, passed as both anchors because useWorldCoordinates reads
 * each in world space.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Orlimo.Engine;

/// <summary>Makes two bodies move as one.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private protected override Joint Tie(AetherBody other, AetherBody own, AetherVector meeting) =>
        new WeldJoint(other, own, meeting, meeting, useWorldCoordinates: true);
}
