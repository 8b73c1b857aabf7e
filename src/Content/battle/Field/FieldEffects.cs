/*
 * Builds ready-made effects and bodies that callers hang on their own objects. Spark runs by
 * itself and goes back to its pool, Puff stays still until its Burst is called, and Glint loops
 * for as long as it is there. LootBody and Toss go together: Toss gives the body its first speed,
 * and the body's light gravity and drag do the rest.
 */
namespace Orlimo.Content;

/// <summary>The small effects that things in the field share.</summary>
public static class FieldEffects
{
    public static Sprite Twinkle => Art.Load("field/twinkle");

    /// <summary>A pooled star that flashes at a hit.</summary>
    public static GeneralPoolMember Spark(float width)
    {
        // The pool member is made before the object because the end of the clip calls it: after
        // 0.2 seconds the spark hands itself back. The angle is drawn in onEnable, not here, so
        // that a reused spark gets a new one at each flash.
        var (member, star) = (new GeneralPoolMember(), WorldSprite(Art.Load("field/spark"), FieldOrder.Sparks, width));
        var turn = star.Transform;
        return new SceneObject("spark").Hidden().Holding(star).With(
            member,
            new LifecycleEvent { onEnable = { () => turn.LocalRotation = Chance.Range(0f, 360) } },
            new Animator(new AnimationClip("flash", 0.2f, Track.Scale(turn, new((0, 0.7f), (0.25f, 1.1f), (0.6f, 0.85f), (1, 0))))
                .At(1, member.TryReturnToPoolAndDeactivate))).Get<GeneralPoolMember>();
    }

    /// <summary>A ring of cloud, on request.</summary>
    public static ParticleSystem Puff(int count, float size) => new()
    {
        playOnEnable = false,
        sprite = Art.Load("field/puff"),
        sortingOrder = FieldOrder.Sparks,
        burst = count,
        maxParticles = count * 3,
        radius = size * 0.6f,
        startSize = (size * 0.7f, size),
        speed = (size * 3, size * 7),
        drag = 5,
        lifetime = (0.3f, 0.5f),
        startRotation = (0, 360),
        sizeOverLife = Curve.Through(1, 1.1f, 0),
    };

    /// <summary>The halo and twinkles that say "pick me up".</summary>
    public static SceneObject Glint(float width) => new SceneObject("glint").Holding(
        WorldSprite(Art.Load("field/glow"), FieldOrder.Loot - 2, width).Tinted(Theme.Gold.WithAlpha(0.55f)),
        WorldSprite(Art.Rays, FieldOrder.Loot - 1, width * 1.15f).Tinted(Theme.White)
            .With(new Rotator { angularSpeed = new(0, 0, -40) }))
        .With(new ParticleSystem
        {
            sprite = Twinkle,
            color = Theme.Orange,
            sortingOrder = FieldOrder.Loot + 1,
            loop = true,
            rate = 3,
            maxParticles = 4,
            radius = width * 0.4f,
            speed = 0.15f,
            lifetime = 0.7f,
            startSize = (0.16f, 0.26f),
            sizeOverLife = Curve.Through(0, 1, 0),
        });

    /// <summary>The body of something that falls softly, upright, and waits to be picked up.</summary>
    public static Rigidbody2D LootBody() =>
        new() { GravityScale = 0.6f, Drag = 1, FreezeRotation = true, Material = new() { bounciness = 0.45f } };

    /// <summary>
    /// Replaces whatever velocity the body had. The sideways part goes either way, but the other is
    /// at least 2.5, so the piece starts upward before it falls.
    /// </summary>
    public static void Toss(Rigidbody2D body) => body.Velocity = new(Chance.Range(-2f, 2), Chance.Range(2.5f, 4));
}
