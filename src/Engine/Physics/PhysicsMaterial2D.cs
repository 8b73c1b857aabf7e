namespace Orlimo.Engine;

/// <summary>A surface. Where two meet, the frictions are averaged and the greater bounciness holds.</summary>
public sealed class PhysicsMaterial2D : Asset
{
    public float friction = 0.4f, bounciness;

    internal static PhysicsMaterial2D Default { get; } = new();
}
