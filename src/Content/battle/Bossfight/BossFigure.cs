/*
 * Builds a boss as a hidden scene object from three siblings: the animated figure, a spark burst
 * at face height and one reusable brick. Enabling the boss hides the brick and plays the roar. A
 * tap on him shows the brick, whose own animator flies it to the face. At the end of that flight
 * the onHit callback plays the wince, the sparks and the grunt, and the brick hides itself until
 * another tap shows it.
 */
namespace Orlimo.Content;

/// <summary>A boss: he drops into the arena, shadow-boxes, and winces at every throw.</summary>
internal static class BossFigure
{
    public static readonly int Layer = Layers.Named("Boss");

    /// <summary>How far below the field's top his feet stand, and how far above them his face is.</summary>
    private const float Floor = 4.98f, FaceHeight = 1.62f;

    public static SceneObject Build(string art)
    {
        // The pivot lies at the feet, so the squash to 0.96 high and 1.03 wide leaves them on the
        // floor.
        var body = WorldSprite(Art.Load($"boss/{art}")).Pivoted(0.5f, 0).Holding(
            Face("angry").Keep(out var angry), Face("ouch").Hidden().Keep(out var ouch), Fist(art, side: -1), Fist(art, side: 1))
            .Looping(1.1f, pose => [Track.ScaleY(pose, Swing(1, 0.96f)), Track.ScaleX(pose, Swing(1, 1.03f))]);
        var figure = new SceneObject("figure").Holding(body);
        var pose = figure.Transform;
        var acting = figure.Add(new Animator(
            new AnimationClip("enter", 0.6f, Track.Y(pose, new((0, 4), (0.45f, 0), (0.7f, 0.3f), (1, 0))), Expression(0)),
            new AnimationClip("wince", 0.35f,
                Track.Y(pose, Curve.Through(0, 0.1f, 0)), Track.Rotation(pose, Curve.Through(0, 4, -3, 0)), Expression(1))));
        var sparks = Sparks();
        var target = new SceneObject("sparks").PlacedAt(0, FaceHeight).With(sparks);
        var brick = Brick(target.Transform, onHit: () =>
        {
            acting.Play("wince");
            sparks.Burst();
            Sounds.BossGrunt.Play();
        });

        var boss = new SceneObject(art).PlacedAt(0, -Floor).Scaled(1.1f).Hidden().Holding(figure, target, brick).With(
            new LifecycleEvent { onEnable = { brick.Hide, Sounds.BossRoar.Play } },
            new TapTriggerer { onTapped = { brick.Show } });
        // Run this after all parts are attached. It must include inactive ones, since the ouch
        // face and the brick are hidden by now, and the boss camera draws this layer alone.
        boss.FindAllInChildren<Renderer>(includeInactive: true).ForEach(part => part.Owner.Layer = Layer);
        return boss;

        // With 0, progress is never below the limit, so he looks angry throughout; with 1, the
        // ouch face stays until the clip ends. The second line negates the first, so exactly one
        // face shows.
        Track Expression(float hurtUntil) => new(progress =>
        {
            ouch.SetActive(progress < hurtUntil);
            angry.SetActive(!ouch.ActiveSelf);
        });
    }

    private static SceneObject Face(string mood) => WorldSprite(Art.Load($"boss/face-{mood}"), 1).PlacedAt(0, FaceHeight);

    private static SceneObject Fist(string art, int side)
    {
        // The sides move in opposite phase: side -1 swings from 1.12 to 1.48 while side 1 swings
        // from 1.48 to 1.12.
        var fist = WorldSprite(Art.Load($"boss/{art}-fist"), 2).PlacedAt(side * 1.5f, 0).Turned(side * -12);
        fist.Get<SpriteRenderer>().flipX = side > 0;
        return fist.Looping(0.8f, pose => [Track.Y(pose, Swing(1.3f + side * 0.18f, 1.3f - side * 0.18f))]);
    }

    /// <summary>Stands in for the real bricks, which the arena hides. Switched on, it flies from the pointer.</summary>
    private static SceneObject Brick(Transform target, Action onHit)
    {
        // The closures share start: enabling the brick writes it, and the flight reads it on each
        // step.
        var (brick, start) = (new SceneObject("brick").Hidden(), Vector2.Zero);
        var skin = new SetTapSkinForSpriteRenderer { spriteRenderer = brick.Add(new SpriteRenderer { sortingOrder = 3 }) };
        var flight = new AnimationClip("fly", 0.12f,
            new Track(progress => brick.Transform.Position = Vector2.Lerp(start, target.Position, progress)),
            Track.Rotation(brick.Transform, Curve.Through(0, 140)));
        return brick.With(
            skin,
            new LifecycleEvent { onEnable = { skin.Set, () => start = Camera.Main.ScreenToWorld(Input.MousePosition) } },
            new Animator(flight.At(1, onHit + brick.Hide)));
    }

    private static ParticleSystem Sparks() => new()
    {
        playOnEnable = false,
        sprite = Art.Load("field/spark"),
        sortingOrder = 3,
        burst = 4,
        radius = 0.9f,
        speed = (1.5f, 4),
        lifetime = (0.2f, 0.35f),
        startSize = (0.35f, 0.8f),
        startRotation = (0, 360),
        sizeOverLife = Curve.Through(0.7f, 1, 0),
    };

    /// <summary>
    /// Ending on the first value lets a looping clip repeat without a jump.
    /// </summary>
    private static Curve Swing(float from, float to) => Curve.Through(from, to, from).Smooth();
}
