namespace Kestra;

/// <summary>Mixes two vectors axis by axis.</summary>
internal static class Axes
{
    public static Vector3 WithAxesOf(this Vector3 kept, Vector3 taken, bool x, bool y, bool z) =>
        new(x ? taken.X : kept.X, y ? taken.Y : kept.Y, z ? taken.Z : kept.Z);
}
