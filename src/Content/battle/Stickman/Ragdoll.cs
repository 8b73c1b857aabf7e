/*
 * The constructor builds a whole figure: a Stickman on a root, ten rigid segments hinged into a
 * body, the pieces that can come off, and the effects of birth and death. AddSegment makes each
 * piece and records it, and Hinge ties it to its parent with a muscle that holds the pose. Hats,
 * Ailments and Bloodtrail then dress the doll through its properties. The order of these steps
 * matters, as later ones use what earlier ones have set.
 */
namespace Orlimo.Content;

/// <summary>
/// The template that every kind starts from, while it is being built. Bindings must not capture this object:
/// a duplicate would go on pointing at the template's parts.
/// </summary>
internal sealed class Ragdoll
{
    /// <summary>
    /// The limb lengths run from joint to joint. Colliders add Thickness to that, so their round
    /// ends reach half of it past each joint: an arm of 0.33 has a capsule 0.455 long.
    /// </summary>
    private const float Thickness = 0.125f, HeadRadius = 0.26f, TorsoLength = 0.64f, ArmLength = 0.33f, LegLength = 0.39f;

    /// <summary>The clear edge around a limb's picture, which keeps it smooth when it is turned.</summary>
    private const float PictureMargin = 2 / Screen.UnitsPerWorldUnit;

    /// <summary>
    /// AddSegment gives this one object to all the bodies, so a change to it while the game runs
    /// would reach each body that still uses it.
    /// </summary>
    private static readonly PhysicsMaterial2D Rubber = new() { friction = 0.1f, bounciness = 0.5f };

    private readonly List<Segment> segments = [];

    /// <summary>
    /// The Stickman and the root come first because AddSegment uses both, and the torso comes
    /// before head and limbs because they are hinged to its body. Ailments.Add picks its marks by a
    /// segment's index, so the order of the Add calls also decides which piece gets what.
    /// </summary>
    public Ragdoll(params Color[] colors)
    {
        Stickman = new()
        {
            normalColors = [.. colors],
            randomForceRange = new(60, 130),
            randomForceTriggerInteverRange = new(1.2f, 2.8f),
            dieGravityScale = 1.3f,
            diedPhysicsMaterial = new() { friction = 0.5f, bounciness = 0.45f },
        };
        Root = new SceneObject("stickman").With(Stickman);
        Torso = AddTorso();
        (Head, Face) = AddHead();
        var (leftArm, rightArm) = (AddArm(side: -1), AddArm(side: 1));
        var (leftLeg, rightLeg) = (AddLeg(side: -1), AddLeg(side: 1));
        (Stickman.body, Stickman.head) = (Torso.Object, Head.Object);
        (Stickman.leftArm, Stickman.rightArm) = (leftArm[^1].Object, rightArm[^1].Object);
        (Stickman.leftLeg, Stickman.rightLeg) = (leftLeg[0].Object, rightLeg[0].Object);
        // To the Stickman an arm is the forearm, while a leg is the thigh. The hand therefore lies
        // one ArmLength below the elbow, in the forearm's own space, and moves with it.
        Stickman.leftArm.Holding(Stickman.leftHandlingPoint = new SceneObject("left hand").PlacedAt(0, -ArmLength));
        Stickman.rightArm.Holding(Stickman.rightHandlingPoint = new SceneObject("right hand").PlacedAt(0, -ArmLength));

        // Kept in a local because two places need it: the detach controller below and Hats.Wear.
        var head = Losable(new StickmanDetachableHead { detachableWeight = 0.45f, firstHatDetachableWeight = 1.2f }, Head);
        // He keeps his right arm to the end: it holds his props, and whatever a weapon hands him.
        Root.With(
            new StickmanDetachController
            {
                stickman = Stickman,
                detachables = [Losable(new(), leftArm), Losable(new(), leftLeg), Losable(new(), rightLeg), head],
                healthRatioThresholds = [0.6f, 0.35f, 0.15f],
            },
            new StickmanBalance { stickman = Stickman, pull = 2.2f, braceForce = 14, braceDamping = 6, rightingTorque = 3.5f },
            new StickmanShake { stickman = Stickman, rigidbody = Torso.Body, shakeFactor = 8 });
        Hats.Wear(this, head);
        AddBirthAndDeath();
        Ailments.Add(this);
        Bloodtrail.AddPoints(this);
    }

    public SceneObject Root { get; }
    public Stickman Stickman { get; }
    public Segment Torso { get; }
    public Segment Head { get; }

    /// <summary>At the centre of the head; it squashes when he is hit.</summary>
    public SceneObject Face { get; }

    public IReadOnlyList<Segment> Segments => segments;

    private Segment AddTorso()
    {
        // The torso's origin is its middle, unlike the limbs, which start at their joint. The hips
        // therefore lie at -0.32, and the shoulders at 0.22, a little below its upper end.
        var torso = AddSegment("torso", WorldSprite(Art.Load("stickman/torso")), mass: 1,
            new CapsuleCollider2D { size = new(Thickness * 1.6f, TorsoLength + Thickness) });
        (Stickman.bodyRigidbody2D, torso.Body.AngularDrag) = (torso.Body, 9);
        // Disabled from the start, so it holds nothing until it is switched on.
        Stickman.fixedJoint = torso.Object.Add(new FixedJoint2D { Enabled = false });
        return torso;
    }

    private (Segment, SceneObject) AddHead()
    {
        // The head's object has its origin at the neck, so that it turns there; the picture and
        // the collider are both moved up by the radius to meet around the centre.
        var look = WorldSprite(Art.Load("stickman/head")).PlacedAt(0, HeadRadius)
            .Holding(WorldSprite(FaceOf("calm"), FieldOrder.Face).As(out SpriteRenderer features));
        var head = AddSegment("head", look, mass: 0.4f,
            new CircleCollider2D { radius = HeadRadius, offset = new(0, HeadRadius) });
        Hinge(head.Object.PlacedAt(0, TorsoLength / 2 + 0.02f), Torso, (-40, 40), muscle: 1.4f, sway: 7, seconds: 3.1f);

        // The empty clip comes first, so nothing moves until a wince plays the other. The tracks
        // scale the picture and what hangs on it, while the collider on the head's object keeps
        // its shape.
        var squash = look.Add(new Animator(new AnimationClip("still", 0), new AnimationClip("squash", 0.24f,
            Track.ScaleX(look.Transform, Curve.Through(1.28f, 0.92f, 1.05f, 1)),
            Track.ScaleY(look.Transform, Curve.Through(0.8f, 1.12f, 0.97f, 1)))));
        look.Add(new StickmanFace
        {
            stickman = Stickman,
            head = head.Part,
            face = features,
            winces = [FaceOf("ouch"), FaceOf("shocked")],
            calm = FaceOf("calm"),
            blinking = FaceOf("blink"),
            worried = FaceOf("worried"),
            dead = FaceOf("dead"),
            onWince = { () => squash.Play("squash") },
        });
        return (head, look);

        static Sprite FaceOf(string mood) => Art.Load($"stickman/face-{mood}");
    }

    private Segment[] AddArm(int side)
    {
        var upper = AddLimb("upper arm", ArmLength, new(0, TorsoLength / 2 - 0.1f), side * 62);
        // The elbow is found from the upper arm, which must already be placed and turned.
        // TransformPoint gives a world point and AddLimb wants one in the root's space; they agree
        // because the root has not been moved yet. On the right, 62 degrees from (0, 0.22) puts
        // the elbow near (0.29, 0.07).
        var lower = AddLimb("forearm", ArmLength, upper.Object.Transform.TransformPoint(new(0, -ArmLength)), side * 108);
        // Both halves of an arm share a period and so swing together, but the left takes 2.1
        // seconds and the right 2.5, which keeps the arms out of step.
        Hinge(upper.Object, Torso, Mirrored(side, -70, 110), muscle: 1, sway: side * 16, seconds: 2.3f + side * 0.2f);
        Hinge(lower.Object, upper, Mirrored(side, -90, 85), muscle: 0.35f, sway: side * 24, seconds: 2.3f + side * 0.2f);
        return [upper, lower];
    }

    private Segment[] AddLeg(int side)
    {
        var thigh = AddLimb("thigh", LegLength, new(0, -TorsoLength / 2), side * 32);
        var shin = AddLimb("shin", LegLength, thigh.Object.Transform.TransformPoint(new(0, -LegLength)), side * 2);
        Hinge(thigh.Object, Torso, Mirrored(side, -55, 75), muscle: 1.5f, sway: side * 11, seconds: 2.6f - side * 0.25f);
        // The sway has the opposite sign to the thigh's, so the knee bends back as the thigh
        // swings out: on the right, -18 against 11.
        Hinge(shin.Object, thigh, Mirrored(side, -95, 30), muscle: 0.5f, sway: side * -18, seconds: 2.6f - side * 0.25f);
        return [thigh, shin];
    }

    /// <param name="degrees">Anticlockwise from hanging straight down.</param>
    private Segment AddLimb(string name, float length, Vector2 joint, float degrees)
    {
        var look = WorldSprite(Art.Load("stickman/limb")).PlacedAt(0, -length / 2);
        var size = new Vector2(Thickness, length + Thickness);
        // Only the picture grows by the margin, once on each side; the collider keeps the visible
        // size.
        look.Get<SpriteRenderer>().size = size + new Vector2(2 * PictureMargin);
        var limb = AddSegment(name, look, mass: 0.22f, new CapsuleCollider2D { size = size, offset = new(0, -length / 2) });
        limb.Object.PlacedAt(joint.X, joint.Y).Turned(degrees);
        return limb;
    }

    /// <summary>
    /// Puts body, collider and part on the node and the picture below it, so the picture can be
    /// moved or scaled without touching the physics. The caller places the node afterwards.
    /// </summary>
    private Segment AddSegment(string name, SceneObject look, float mass, Collider2D collider)
    {
        var body = new Rigidbody2D { Mass = mass, GravityScale = 0, Drag = 1.3f, AngularDrag = 1, Material = Rubber };
        var part = new StickmanBodyPart
        {
            stickman = Stickman,
            dyingTimeRange = new(1.6f, 2.4f),
            blowForceMagnitude = mass * 120,
        };
        // With less drag the piece flies freely. The impulse is multiplied by the mass, so head,
        // torso and limbs get the same range of speeds: up to 4.5 in any direction, plus 2.5
        // upward. The handler captures the body and the mass, not the Ragdoll.
        part.onDie.Add(() =>
        {
            body.Drag = 0.2f;
            body.AddImpulse((Chance.InsideUnitCircle * 4.5f + new Vector2(0, 2.5f)) * mass);
            body.AngularVelocity = Chance.Range(-700f, 700);
        });
        var node = new SceneObject(name) { Tag = GameConst.TagStickman, Layer = FieldLayers.Stickman }.Holding(look).With(
            body, collider, part,
            new StickmanFreezing { stickman = Stickman, rigidbody2D = body, spriteRenderer = look.Get<SpriteRenderer>() });
        Root.Holding(node);
        segments.Add(new(node, look, body, part));
        return segments[^1];
    }

    /// <summary>
    /// Limits are written for the right side. For the left they are negated and swapped, which
    /// keeps the smaller first: (-70, 110) becomes (-110, 70).
    /// </summary>
    private static (float, float) Mirrored(int side, float min, float max) => side > 0 ? (min, max) : (-max, -min);

    /// <summary>The muscle keeps his pose, and sways it so that he treads the air.</summary>
    private static void Hinge(SceneObject node, Segment parent, (float, float) limits, float muscle, float sway, float seconds)
    {
        var hinge = node.Add(
            new HingeJoint2D { ConnectedBody = parent.Body, limits = limits, muscleTorque = muscle, muscleRate = 5 });
        // Moves the angle that the muscle pulls towards, not the limb itself, so blows can still
        // push it away. The sine is 0 at both ends of the loop; for the head, with a sway of 7, it
        // reaches 7 at a quarter and -7 at three quarters.
        node.Looping(seconds, _ => [new(progress => hinge.restAngle = sway * float.SinPi(2 * progress))]);
    }

    /// <summary>
    /// Needs at least one piece, the one nearest the torso first: the puff is put on that piece's
    /// object, whose origin is the joint where it comes off. When detached, each piece dies first
    /// and is then blown towards the centre.
    /// </summary>
    private StickmanDetachable Losable(StickmanDetachable detachable, params Segment[] pieces)
    {
        foreach (var piece in pieces)
        {
            detachable.onDetach.Add(piece.Part.Die);
            detachable.onDetach.Add(piece.Part.BlowToPlayfieldCenter);
        }
        detachable.onDetach.Add(pieces[0].Object.Add(FieldEffects.Puff(6, 0.26f)).Burst);
        detachable.onDetach.Add(Sounds.LimbOff.Play);
        return Root.Add(detachable);
    }

    private void AddBirthAndDeath()
    {
        // These are locals so that the handlers below capture them and not the Ragdoll. The
        // position is set on awake, from the field as it is then, and the puff waits for the
        // start, so it bursts in the right place.
        var (root, arrival) = (Root.Transform, Torso.Object.Add(FieldEffects.Puff(11, 0.48f)));
        Root.Add(new LifecycleEvent
        {
            onAwake = { () => root.Position = Entry.Instance.playField.Transform.Position },
            onStart = { arrival.Burst },
        });

        var confetti = new ParticleSystem
        {
            playOnEnable = false,
            sortingOrder = FieldOrder.Sparks,
            burst = 18,
            maxParticles = 18,
            radius = 0.3f,
            speed = (2, 7),
            gravity = new(0, -9),
            drag = 1.5f,
            lifetime = (0.5f, 0.9f),
            startSize = (0.07f, 0.16f),
            sizeOverLife = Curve.Through(1, 1, 0),
        };
        var stars = new ParticleSystem
        {
            playOnEnable = false,
            sprite = Art.Star,
            color = Theme.Gold,
            sortingOrder = FieldOrder.Sparks,
            burst = 12,
            maxParticles = 12,
            speed = (4, 9),
            drag = 4,
            lifetime = (0.5f, 0.8f),
            startSize = (0.22f, 0.42f),
            spin = (-400, 400),
            sizeOverLife = Curve.Through(1, 1, 0),
        };
        // The stars have their own gold, but the confetti is given no color above; this component
        // ties it to the stickman.
        Torso.Object.With(confetti, stars,
            new StickmanColorSyncParticleSystem { stickman = Stickman, particleSystem = confetti });
        // Assigns the whole list, so handlers must be added to onDied after this step or they are
        // lost. The camera helper is added to the root now, and only its method waits for the
        // death.
        Stickman.onDied =
            [confetti.Burst, stars.Burst, Sounds.Death.Play, Stickman.Owner.Add<CameraVibratorHelper>().VibrateTheCamera];
    }

    /// <summary>One rigid piece of him.</summary>
    /// <param name="Look">Its picture, at its middle.</param>
    public sealed record Segment(SceneObject Object, SceneObject Look, Rigidbody2D Body, StickmanBodyPart Part);
}
