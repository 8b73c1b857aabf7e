namespace Orlimo.Content;

/// <summary>
/// One weapon while it is being built: its object, and its parts in its own colours or the void's black and violet.
/// </summary>
internal sealed class WeaponRig(string name, bool isVoid)
{
    /// <summary>Sorting orders: behind the stickman, in front of him, and the effects over both.</summary>
    public const int Behind = FieldOrder.BehindLimbs - 8, Front = FieldOrder.Weapons, Effects = FieldOrder.Sparks;

    private static readonly Gradient VoidShades = new(
        (0.15f, Theme.Night), (0.55f, Theme.Royal), (0.8f, Theme.Violet), (1, Theme.Lilac));
    private static readonly Dictionary<Sprite, Sprite> VoidArt = [];

    public SceneObject Root { get; } = new(name);

    /// <summary>A white glint, to be tinted.</summary>
    public static Sprite Spark => Load("spark");

    public static Stickman Stickman => Entry.Instance.stickmanMan.CurrentStickman;

    public Sprite Art(string picture)
    {
        var sprite = Load(picture);
        return !isVoid ? sprite : VoidArt.GetValueOrDefault(sprite) ?? (VoidArt[sprite] = sprite.Recolored(Paint));
    }

    public Color Paint(Color color) =>
        isVoid ? VoidShades.Evaluate(0.3f * color.R + 0.59f * color.G + 0.11f * color.B).WithAlpha(color.A) : color;

    public Gradient Paints(params Color[] colors) => Gradient.Through([.. colors.Select(Paint)]);

    /// <param name="scale">Of the size that it was drawn at.</param>
    public SceneObject Picture(string picture, float scale = 1, int order = Front, Vector2? pivot = null)
    {
        var sprite = Art(picture);
        var size = scale == 1 ? (Vector2?)null : Load(picture).Size * scale / Screen.UnitsPerWorldUnit;
        return new SceneObject(picture)
            .With(new SpriteRenderer { sprite = sprite, size = size, sortingOrder = order, pivot = pivot ?? At.Center });
    }

    /// <summary>Makes a part a child of the weapon, and answers the part.</summary>
    public SceneObject Add(SceneObject part)
    {
        Root.Holding(part);
        return part;
    }

    /// <summary>Particles of the weapon's own that its shots set off, wherever they are.</summary>
    public ParticleSystem Effect(ParticleSystem particles)
    {
        particles.playOnEnable = false;
        Add(particles.AsPart());
        return particles;
    }

    public ParticleSystem Sparks(params Color[] colors) => Effect(new()
    {
        sprite = Spark,
        colorVariety = Paints(colors),
        startSize = (0.14f, 0.3f),
        speed = (1.5f, 4.5f),
        drag = 4,
        spin = (-300, 300),
        lifetime = (0.25f, 0.5f),
        sizeOverLife = Curve.Through(1, 0.8f, 0),
    });

    public ParticleSystem Blast(float size) => Effect(new()
    {
        sprite = Art("blast"),
        startSize = size,
        startRotation = (0, 360),
        speed = 0,
        lifetime = 0.3f,
        maxParticles = 12,
        sizeOverLife = Curve.Through(0.4f, 1, 1.1f, 1.15f),
        colorOverLife = Gradient.FadeOut,
    });

    /// <summary>A stream of soft puffs that swell and fade.</summary>
    public ParticleSystem Puffs(float rate, float size, params Color[] colors) => new()
    {
        loop = true,
        rate = rate,
        colorVariety = Paints(colors),
        startSize = (size * 0.6f, size),
        speed = (0.1f, 0.5f),
        lifetime = (0.35f, 0.6f),
        sizeOverLife = Curve.Through(0.6f, 1, 1.3f),
        colorOverLife = Gradient.Through(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)),
    };

    /// <summary>A stream of fading rings, each passing through these shares of the size.</summary>
    public ParticleSystem Rings(Color tint, float size, params float[] shares) => new()
    {
        loop = true,
        rate = 3,
        worldSpace = false,
        sprite = Load("ring"),
        startColor = Paint(tint),
        startSize = size,
        speed = 0,
        lifetime = 0.7f,
        maxParticles = 8,
        sizeOverLife = Curve.Through(shares),
        colorOverLife = Gradient.FadeOut,
    };

    /// <summary>One spreading ring for each particle emitted.</summary>
    public ParticleSystem Shockwave(Color tint, float size)
    {
        var ring = Effect(Rings(tint, size, 0.2f, 0.8f, 1));
        (ring.worldSpace, ring.lifetime) = (true, (size * 0.15f, size * 0.25f));
        return ring;
    }

    /// <summary>An action that plays a sound, but not again before some seconds have passed.</summary>
    public Action Playing(Sound sound, float rest = 0.08f) => AtMostEvery(rest, sound.Play);

    public Action AtMostEvery(float seconds, Action action) =>
        Root.Add(new CooldownTriggerer { cooldown = seconds, onTrigger = { action } }).TryTrigger;

    private static Sprite Load(string picture) => Content.Art.Load($"weapons/{picture}");
}
