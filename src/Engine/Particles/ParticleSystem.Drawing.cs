/*
 * Draws the live particles and works out the world rectangle around them. Both jobs read positions
 * in the space the particles are simulated in and apply Space last, so world-space particles
 * ignore the object's present transform while the others follow it. Draw scales and tints each
 * particle by its age, then paints a disc or the sprite.
 */
using SkiaSharp;

namespace Orlimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>With none, particles are plain discs.</summary>
    public Sprite? sprite;

    /// <summary>Multiplies a particle's size as its life runs from 0 to 1.</summary>
    public Curve? sizeOverLife;

    /// <summary>Multiplies a particle's colour as its life runs from 0 to 1.</summary>
    public Gradient? colorOverLife;

    public override Rect Bounds
    {
        get
        {
            // Without particles the loop would leave min above max, so the bounds shrink to a
            // point at the object.
            if (ParticleCount == 0)
                return Rect.Around(Transform.Position, default);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in Live)
            {
                var reach = new Vector2(particle.Size * 2);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }
            return new Rect(min, max).Transformed(Space);
        }
    }

    private Matrix3x2 Space => worldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;

    internal override void Draw(Painter painter)
    {
        if (ParticleCount == 0)
            return;
        var space = Space;
        painter.Enter(space);
        foreach (ref readonly var particle in Live)
        {
            // Runs from 0 at birth to 1 at death: 0.5 seconds left of 2 gives 0.75.
            var age = 1 - particle.RemainingLifetime / particle.StartLifetime;
            var halfWidth = particle.Size * (sizeOverLife?.Evaluate(age) ?? 1) / 2;
            var tint = color * particle.Color * (colorOverLife?.Evaluate(age) ?? Color.White);
            if (sprite is null)
            {
                painter.Canvas.DrawCircle(particle.Position.X, particle.Position.Y, halfWidth, painter.Fill(tint));
                continue;
            }
            var halfHeight = halfWidth * sprite.Size.Y / sprite.Size.X;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            // The order matters: a particle turns about its own centre, then moves to its
            // position, then goes through the system's space.
            painter.EnterUpright((turn with { Translation = particle.Position }) * space);
            painter.DrawSprite(sprite, new SKRect(-halfWidth, -halfHeight, halfWidth, halfHeight), tint);
        }
    }
}
