/*
 * Builds the ragdoll for each kind of stickman and the evil twin that floats in the scene. Most
 * kinds start from Masked, which sets a colour and a mask, and then add size, a prop in the right
 * hand or components of their own. Behaviour hangs on the stickman's events: onSetHealth starts
 * the healing, the corruption and the twin's arrival, and the Shade's onDied makes the twin
 * vanish. InstallEvilTwin registers the twin with the scene entry, apart from any ragdoll.
 */
namespace Orlimo.Content;

/// <summary>What each kind of stickman wears and does. None wears anything on top of his head: that is for the hat.</summary>
internal static class Cast
{
    public static Ragdoll Plain() =>
        new(Color.Hex(0x2a4bb8), Color.Hex(0xc2364b), Color.Hex(0x1f7a5a), Color.Hex(0x6b3fb0), Theme.Ink, Theme.Ink,
            Color.Hex(0xc8621f));

    public static Ragdoll Gentleman()
    {
        var doll = Masked("gentleman", 0x2f2b52);
        doll.Torso.Look.Holding(Prop("bow-tie", 0.46f).PlacedAt(0, 0.27f));
        Debris.ShedFrom(doll);
        return doll;
    }

    public static Ragdoll Shrimp() => Masked("shrimp", 0xff8a7a).Sized(0.7f);

    public static Ragdoll Giant()
    {
        var doll = Masked("giant", 0x4f8f3a).Sized(1.35f);
        // Gives the torso sprite its own width and height, on top of the 1.35 scale already
        // applied to the whole doll.
        doll.Torso.Look.Get<SpriteRenderer>().size = new(0.3f, 0.84f);
        doll.Torso.Look.Holding(Prop("belt", 0.36f).PlacedAt(0, -0.22f));
        return doll;
    }

    public static Ragdoll Medic()
    {
        var (doll, kit) = (Masked("medic", 0x22a6a6), Prop("med-kit", 0.52f));
        // Rising loops by default, so this turns it into a short puff for each heal: 0.25 seconds
        // at 5 a second is about one plus.
        var pluses = doll.Torso.Object.Add(Rising(Art.Load("cast/plus"), Theme.Green, 0.2f));
        (pluses.loop, pluses.duration, pluses.radius) = (false, 0.25f, 0.6f);
        // Holding returns the hand and not the kit, so these particles sit on the hand and still
        // play when the kit is hidden. A single particle of the kit's own size, 0.52, takes its
        // place and falls.
        var tumble = doll.Stickman.rightHandlingPoint.Holding(kit).Add(new ParticleSystem
        {
            playOnEnable = false,
            sprite = Art.Load("cast/med-kit"),
            sortingOrder = FieldOrder.Sparks,
            burst = 1,
            maxParticles = 1,
            startSize = 0.52f,
            spread = 70,
            speed = 5,
            gravity = new(0, -12),
            spin = 500,
            lifetime = 1.6f,
        });
        // He never heals far above what he had when the kit came back, so each spell without it is ground gained.
        var healer = doll.Root.Add(new HealerStickman
        {
            stickman = doll.Stickman,
            recoveryRatio = 0.015f,
            restoreMedKitTime = 20,
            onHealed = { pluses.Play },
            onDropMedKit = { kit.Hide, tumble.Burst, Sounds.MedKitDropped.Play },
            onRestoreMedKit = { kit.Show, Sounds.MedKitRestored.Play },
        });
        // Healing waits for the health to be set, since the doll has none to work with while it is
        // being built.
        doll.Stickman.onSetHealth.Add(healer.StartHealingLoop);
        return doll;
    }

    public static Ragdoll Gambler()
    {
        var doll = Masked("gambler", 0x8a45d6).Carrying(Prop("cards", 0.52f));
        doll.Root.Add<LawfulEvilStickmanController>();
        return doll;
    }

    public static Ragdoll Knight()
    {
        // As a trigger the shield detects contacts without pushing anything. The layer is set on
        // the shield object itself, apart from the layers of the body.
        var shield = Prop("shield", 0.82f).With(new CircleCollider2D { radius = 0.4f, isTrigger = true });
        shield.Layer = FieldLayers.Shield;
        return Masked("knight", 0x6f7594).Carrying(shield);
    }

    public static Ragdoll Hacker()
    {
        var doll = Masked("hacker", 0x173d2a)
            .Carrying(Prop("laptop", 0.58f).With(Rising(Art.Load("cast/bit"), Theme.Green, 0.08f)));
        var corrupter = doll.Root.Add(new BallsCorrupter { themeId = -1, minUncorruptedBalls = 1 });
        doll.Stickman.onSetHealth.Add(() =>
        {
            // One who is only restored from the save has done his damage already.
            if (Entry.Instance.stickmanMan.IsFirstStickman)
                return;
            corrupter.TryCorruptBalls(1);
            Sounds.Hacked.Play();
        });
        return doll;
    }

    public static Ragdoll Shade()
    {
        var (doll, receiver) = (Masked("shade", 0x0b0a16), new BlackparticleReceiver());
        // The stream starts hidden and is handed to StickmanBlackParticle below. The receiver sits
        // on the same object and serves as the convergence point for its particles. At 26 a second
        // for 1.3 seconds about 34 are alive, within the limit of 40.
        var stream = new SceneObject("black particles").Hidden().With(
            new ParticleSystem
            {
                color = Theme.Night,
                sortingOrder = FieldOrder.BehindLimbs,
                loop = true,
                rate = 26,
                maxParticles = 40,
                radius = 0.35f,
                speed = 0.7f,
                drag = 2,
                lifetime = 1.3f,
                startSize = (0.06f, 0.16f),
                sizeOverLife = Curve.Through(1, 1, 0.2f),
            },
            receiver, new ParticleConvergence { convergencePoint = receiver, speed = 2.2f });
        // Unlike the stream, the wisps sit on the torso itself and are not hidden. At 12 a second
        // for 0.9 seconds about 11 are alive, under the 14 that Rising allows.
        var wisps = Rising(Art.Load("field/glow"), Theme.Royal.WithAlpha(0.6f), 0.5f);
        (wisps.sortingOrder, wisps.radius, wisps.rate) = (FieldOrder.BehindLimbs, 0.4f, 12);
        doll.Torso.Object.Holding(stream).With(wisps);
        doll.Root.Add(new StickmanBlackParticle { stickman = doll.Stickman, blackParcticleObject = stream });
        doll.Stickman.onDied.Add(EvilTwin.Vanish);
        return doll;
    }

    public static Ragdoll Twin()
    {
        var doll = Masked("twin", 0x2f7fe0).Carrying(Prop("mirror", 0.55f));
        doll.Stickman.onSetHealth.Add(EvilTwin.Appear);
        return doll;
    }

    public static void InstallEvilTwin(MainScene scene)
    {
        // The sway moves the inner figure, so the outer object keeps its place at (1.5, 2.15) and
        // can be shown or hidden as a whole.
        var figure = WorldSprite(Art.Load("cast/evil-twin"), FieldOrder.Backdrop).Tinted(Theme.White.WithAlpha(0.8f))
            .Looping(3, twin =>
            [Track.Y(twin, Curve.Through(-0.1f, 0.1f, -0.1f).Smooth()), Track.Rotation(twin, Curve.Through(6, -6, 6).Smooth())]);
        scene.Entry.blackparticleReceiver = figure.Add<TransformPositionProvider>();
        scene.World.Holding(scene.Entry.evilTwinObject = new SceneObject("evil twin").Hidden().PlacedAt(1.5f, 2.15f)
            .With(new EvilTwin()).Holding(figure));
    }

    private static Ragdoll Masked(string kind, uint color)
    {
        var doll = new Ragdoll(Color.Hex(color));
        doll.Face.Holding(Prop($"{kind}-mask"));
        return doll;
    }

    /// <summary>
    /// Mass grows with the scale and limb length does too, so the torque needed to hold a limb
    /// grows with the square. The Giant's 1.35 gives 1.82 times the torque, and the Shrimp's 0.7
    /// gives 0.49. Segments without a hinge are skipped. Call it once per doll, because mass and
    /// torque are multiplied in place.
    /// </summary>
    private static Ragdoll Sized(this Ragdoll doll, float scale)
    {
        doll.Root.Scaled(scale);
        foreach (var segment in doll.Segments)
        {
            segment.Body.Mass *= scale;
            segment.Object.Find<HingeJoint2D>()?.muscleTorque *= scale * scale;
        }
        return doll;
    }

    private static Ragdoll Carrying(this Ragdoll doll, SceneObject prop)
    {
        doll.Stickman.rightHandlingPoint.Holding(prop);
        return doll;
    }

    private static SceneObject Prop(string name, float? width = null) =>
        WorldSprite(Art.Load($"cast/{name}"), FieldOrder.Costume, width);

    /// <summary>
    /// Particles start at rest and the positive gravity lifts them: 1.6 over 0.9 seconds raises
    /// them about 0.65 units while they fade.
    /// </summary>
    private static ParticleSystem Rising(Sprite sprite, Color color, float size) => new()
    {
        sprite = sprite,
        color = color,
        sortingOrder = FieldOrder.Ailments,
        loop = true,
        rate = 5,
        maxParticles = 14,
        radius = 0.25f,
        speed = 0,
        gravity = new(0, 1.6f),
        lifetime = 0.9f,
        startSize = size,
        colorOverLife = Gradient.FadeOut,
    };
}
