namespace Orlimo.Content;

/// <summary>A limb's two joints, in degrees forward from hanging straight down.</summary>
internal readonly record struct Bend(float Upper, float Lower);

/// <summary>One key of a puppet's movement.</summary>
/// <param name="Lean">Degrees forward.</param>
/// <param name="Lift">Of the hips, in world units.</param>
internal readonly record struct Pose(float Lean, Bend FrontLeg, Bend BackLeg, Bend FrontArm, Bend BackArm, float Lift = 0)
{
    /// <summary>The same pose with the other foot forward.</summary>
    public Pose Mirrored => new(Lean, BackLeg, FrontLeg, BackArm, FrontArm, Lift);
}

/// <summary>A small stickman who faces right and is moved by clips rather than by physics. His origin is at the hips.</summary>
internal sealed class Puppet
{
    public const float HipHeight = 2 * LegPart + Thickness / 2;

    private const float LegPart = 0.19f, ArmPart = 0.16f, Spine = 0.3f, Thickness = 0.08f, HeadWidth = 0.4f;

    private readonly SpriteRenderer face;
    private readonly SceneObject frontLeg = Limb(LegPart), backLeg = Limb(LegPart);
    private readonly SceneObject frontArm = Limb(ArmPart), backArm = Limb(ArmPart);

    public Puppet(string hat) => Body = new SceneObject("body").Holding(
        Bone(Spine).Turned(180), frontLeg, backLeg, frontArm.PlacedAt(0, Spine - 0.05f), backArm.PlacedAt(0, Spine - 0.05f),
        new SceneObject("head").PlacedAt(0, Spine + HeadWidth * 0.42f).Holding(
            WorldSprite(Art.Load("stickman/head"), MinigameOrder.Hero, HeadWidth).Tinted(Theme.Ink),
            WorldSprite(Art.Load("stickman/face-calm"), MinigameOrder.Hero + 1, HeadWidth * 1.5f)
                .PlacedAt(0.03f, -0.025f).As(out face),
            WorldSprite(Art.Load(hat), MinigameOrder.Hero + 2).PlacedAt(0, HeadWidth * 0.48f)));

    public SceneObject Body { get; }

    /// <summary>The tracks that take him through evenly spaced poses, with one of the stickman's faces on.</summary>
    public Track[] Through(string expression, params Pose[] poses)
    {
        // Locals, so that a duplicate's track finds the duplicate's face.
        var (shown, sprite) = (face, Art.Load($"stickman/face-{expression}"));
        return
        [
            new(_ => shown.sprite = sprite),
            Track.Rotation(Body.Transform, Along(pose => -pose.Lean)),
            Track.Y(Body.Transform, Along(pose => pose.Lift)),
            .. Swing(frontLeg, pose => pose.FrontLeg), .. Swing(backLeg, pose => pose.BackLeg),
            .. Swing(frontArm, pose => pose.FrontArm), .. Swing(backArm, pose => pose.BackArm),
        ];

        Curve Along(Func<Pose, float> value) => Curve.Through([.. poses.Select(value)]).Smooth();

        Track[] Swing(SceneObject limb, Func<Pose, Bend> bend) =>
        [
            Track.Rotation(limb.Transform, Along(pose => bend(pose).Upper)),
            Track.Rotation(limb.Transform.Children[0], Along(pose => bend(pose).Lower)),
        ];
    }

    private static SceneObject Limb(float part) => Bone(part).Holding(Bone(part).PlacedAt(0, -part));

    private static SceneObject Bone(float length) => new SceneObject("bone").With(new SpriteRenderer
    {
        sprite = Art.Load("stickman/limb"),
        color = Theme.Ink,
        sortingOrder = MinigameOrder.Hero,
        size = new(Thickness, length + Thickness),
        pivot = new(0.5f, 1 - Thickness / 2 / (length + Thickness)),
    });
}
