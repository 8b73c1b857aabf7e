/*
 * Sets up the thrower with a normal and a boosted brick prototype, plus the effects they share.
 * Both prototypes get the same hit list, damage numbers and chip particles, so a change to any of
 * these affects both. A brick's first hit counts the hit, plays the sound and shows a number at
 * the point of impact. When a brick is disabled, for whatever reason, it leaves chips behind.
 */
namespace Orlimo.Content;

/// <summary>The bricks that taps throw, and everything that makes one land with a thump.</summary>
internal static class TapAttack
{
    private const float Mass = 0.1f, FlightSeconds = 0.17f, LifeSeconds = 1.2f;

    public static void Install(MainScene scene)
    {
        var counter = scene.AddManager(new TapHitsCounter());
        var numbers = scene.AddManager(new TapDamageNumbers { numberPrototype = Number() });
        // The chips belong to a scene manager and not to a brick, so they go on flying after their
        // brick is switched off. At 5 chips a brick, the limit of 80 covers 16 bricks at once.
        var chips = scene.AddManager(new ParticleSystem
        {
            playOnEnable = false,
            sprite = Art.Load("field/chip"),
            sortingOrder = FieldOrder.Bricks,
            maxParticles = 80,
            speed = (1.5f, 4.5f),
            gravity = new(0, -11),
            lifetime = (0.35f, 0.6f),
            startSize = (0.08f, 0.16f),
            spin = (-600, 600),
            sizeOverLife = Curve.Through(1, 1, 0.2f),
        });
        // These two listeners ignore the point of impact; only the damage number, added for each
        // prototype, uses it.
        var onHit = new EventList<Vector2> { _ => counter.AddHit(), _ => Sounds.Hit.Play() };
        var thrower = scene.Entry.brickThrower = scene.AddManager(new BrickThrower
        {
            brickPrototype = Brick(scale: 1, Theme.Sand, chips, onHit, numbers),
            boostedBrickPrototype = Brick(scale: 1.3f, Theme.Orange, chips, onHit, numbers),
        });
        thrower.Owner.Add(new TapTriggerer { onTapped = { Sounds.Throw.Play } });
    }

    private static Brick Brick(float scale, Color wake, ParticleSystem chips, EventList<Vector2> onHit, TapDamageNumbers numbers)
    {
        // A force held for one fixed step adds force * step / mass of speed. With this magnitude
        // that is 1 / 0.17, or about 5.9 per unit of distance, so a brick covers its distance in
        // roughly 0.17 seconds. Mass and step cancel out, so either can change without altering
        // the flight time.
        var body = new Rigidbody2D { Mass = Mass, GravityScale = 0.3f };
        // The push grows with the distance, so every throw takes about the same time.
        var brick = new Brick { rigidbody2D = body, forceMagnitude = Mass / (FlightSeconds * Time.FixedDelta) };
        var skin = new SetTapSkinForSpriteRenderer { spriteRenderer = new() { sortingOrder = FieldOrder.Bricks } };
        // Scale also raises the knock: the boosted brick pushes with 5.5 * 1.3 = 7.15. The trail
        // makes 60 particles a second that live 0.16 seconds, so about 10 exist at once, under the
        // limit of 12. The empty "fly" clip is just a timer that flags the brick to disappear
        // after 1.2 seconds.
        new SceneObject("brick") { Layer = FieldLayers.Projectile }.Hidden().Scaled(scale).With(
            body, new BoxCollider2D { size = new(0.4f, 0.26f) }, brick, skin.spriteRenderer, skin,
            new BrickImpact
            {
                knockImpulse = 5.5f * scale,
                onFirstHit = { onHit.Invoke, point => numbers.ShowFor(brick, point) },
            },
            new StickmanCollisionExplosion { explosionPrototype = FieldEffects.Spark(0.62f * scale), onCollision = true },
            new LifecycleEvent
            {
                onEnable = { skin.Set, () => body.AngularVelocity = Chance.Range(-700f, 700) },
                onDisable = { () => chips.EmitAt(body.Position, 5) },
            },
            new ParticleSystem
            {
                color = wake.WithAlpha(0.7f),
                sortingOrder = FieldOrder.Bricks - 1,
                loop = true,
                rate = 60,
                maxParticles = 12,
                radius = 0.06f,
                speed = 0,
                lifetime = 0.16f,
                startSize = (0.14f, 0.22f),
                sizeOverLife = Curve.Through(1, 0),
            },
            new Animator(new AnimationClip("fly", LifeSeconds).At(1, brick.SetDisappearFlag)));
        return brick;
    }

    private static GeneralPoolMember Number()
    {
        // The label is laid out in screen units, and the parent's scale of 1 / UnitsPerWorldUnit
        // brings it down to world size. The tracks move the label inside that parent, so their
        // heights of 26 to 78 are screen units too.
        var (member, label) =
            (new GeneralPoolMember(), Label("", Theme.HeadingText + 3, Theme.Gold).Outlined(2.5f).Size(170, 34));
        label.Get<Text>().sortingOrder = FieldOrder.Numbers;
        // The fade starts at 0.6 of the clip, which is 0.36 seconds in, and the end of the clip
        // returns the number to its pool. Without that last step a used number would stay out of
        // the pool.
        new SceneObject("tap number").Hidden().Scaled(1 / Screen.UnitsPerWorldUnit).Holding(label).With(
            member,
            new Animator(new AnimationClip("rise", 0.6f,
                Track.Y(label.Transform, new((0, 26), (0.3f, 58), (1, 78))),
                Track.Scale(label.Transform, new((0, 0.6f), (0.15f, 1.15f), (0.3f, 1))),
                Track.Alpha(label.Get<Text>(), new((0.6f, 1), (1, 0)))).At(1, member.TryReturnToPoolAndDeactivate)));
        return member;
    }
}
