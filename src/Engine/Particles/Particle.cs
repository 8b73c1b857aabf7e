namespace Orlimo.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public record struct Particle
{
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }
    public float RemainingLifetime { get; set; }
    public float StartLifetime { get; set; }

    /// <summary>Its width at birth.</summary>
    public float Size { get; set; }

    public float Rotation { get; set; }
    public float AngularVelocity { get; set; }
    public Color Color { get; set; }
}
