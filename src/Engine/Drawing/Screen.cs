namespace Orlimo.Engine;

/// <summary>The picture, in logical units. The host scales it to the window.</summary>
public static class Screen
{
    public const int Width = 540, Height = 960;

    /// <summary>Logical units to a world unit, for the interface and for a camera of size 5.</summary>
    public const float UnitsPerWorldUnit = 96;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The interface's fixed view: the world's origin at the centre of the picture.</summary>
    internal static Matrix3x2 FromWorld => new(UnitsPerWorldUnit, 0, 0, -UnitsPerWorldUnit, Width / 2f, Height / 2f);

    /// <summary>The world point of the interface that lies under a point of the picture.</summary>
    public static Vector2 ToInterface(Vector2 point) =>
        new Vector2(point.X - Width / 2f, Height / 2f - point.Y) / UnitsPerWorldUnit;

    public static Vector2 FromInterface(Vector2 world) => Vector2.Transform(world, FromWorld);
}
