/*
 * Global aliases tell the library's Body and Vector2 from the engine's own names, and the two
 * conversions copy X and Y unscaled.
 */
global using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orlimo.Engine;

/// <summary>Converts between our vectors and the physics library's.</summary>
internal static class Aether
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this AetherVector vector) => new(vector.X, vector.Y);
}
