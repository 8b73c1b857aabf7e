/*
 * Add hangs the marks of every ailment on a doll while it is being built, and hands the stickman
 * those that he works himself: bolts, growths and the belly's animator. The marks sit on the
 * segments' pictures and so move with them; each carries a part that knows the stickman. Add reads
 * the doll's segments by index, so it must run once all of them exist.
 */
namespace Orlimo.Content;

/// <summary>What weapons leave on him: ice, flames, stings, rot, shocks, bolts, a swollen belly and mutations.</summary>
internal static class Ailments
{
    private static readonly Curve Flicker = Curve.Through(1, 1.25f, 0.9f, 1.15f, 1);

    public static void Add(Ragdoll doll)
    {
        var stickman = doll.Stickman;
        (stickman.maxFreezeTime, stickman.freezeColor) = (3, Theme.Sky);
        // The indices follow the order in which Ragdoll makes its pieces: 0 torso, 1 head, 2 to 5
        // the arms and 6 to 9 the legs, left before right and upper before lower. The remainders
        // below spread the marks over him, and a change in that order would move them.
        foreach (var (index, segment) in doll.Segments.Index())
        {
            var isHead = segment == doll.Head;
            segment.Look.Holding(XRay(stickman, isHead ? "skull" : "bone"));
            // Gives ice to the torso, the head, the upper arms and the thighs. The turn of 50
            // degrees an index keeps the same picture from looking alike on each.
            if (isHead || index % 2 == 0)
                segment.Look.Holding(Mark("ice", isHead ? 0.74f : 0.42f, new StickmanIcePart { stickman = stickman })
                    .Turned(index * 50));
            // Flames go to 0, 1, 3, 6 and 9. Their periods run from 0.3 seconds on the torso to
            // 0.48 on the right shin, so they flicker out of step.
            if (isHead || index % 3 == 0)
                segment.Look.Holding(Flame(stickman, 0.3f + index * 0.02f).PlacedAt(0, isHead ? 0.16f : 0));
            // Leaves out 2, 5 and 8: the left upper arm, the right forearm and the right thigh.
            if (index % 3 != 2)
                segment.Look.Holding(Mark("sting", 0.26f, new StickmanStungPart { stickman = stickman })
                    .PlacedAt(isHead ? 0.2f : 0.03f, 0.13f));
            if (index < 2 || index % 2 == 0)
                segment.Look.Holding(Mark("rot", 0.3f, new StickmanDecayPart { stickman = stickman })
                    .PlacedAt(isHead ? -0.17f : 0, isHead ? 0.15f : -0.1f));
        }
        doll.Root.Holding(RotSound(stickman));

        stickman.thunderObjects = [Bolt(1, doll.Torso.Object), Bolt(2, doll.Torso.Object), Bolt(3, doll.Torso.Object)];
        // The bolts hang on the root and take only the torso's position, through a follower, so
        // they don't tilt as it turns.
        doll.Root.Holding(stickman.thunderObjects);

        stickman.radioactiveParts =
        [
            Growth(doll.Face, -0.18f, 0.14f, 55),
            Growth(doll.Torso.Look, 0.04f, -0.14f, -75),
            Growth(doll.Torso.Look, -0.04f, 0, 100),
        ];
        AddBelly(doll);
    }

    private static SceneObject Picture(string name, int order, float? width = null) =>
        WorldSprite(Art.Load($"stickman/{name}"), order, width);

    private static SceneObject Mark(string name, float width, StickmanSwellingPart part) =>
        Picture(name, FieldOrder.Ailments, width).With(part);

    /// <summary>
    /// At its normal order, -200, the paper at -100 covers the bones. The shocked order comes to 3,
    /// above limbs, face and costume but below a hat.
    /// </summary>
    private static SceneObject XRay(Stickman stickman, string name) =>
        Picture(name, FieldOrder.BehindPaper).With(new StickmanElectricShockedPart
        {
            stickman = stickman,
            normalSortingOrder = FieldOrder.BehindPaper,
            shockedSortingOrder = FieldOrder.Costume + 1,
            blinkInterval = 0.17f,
        });

    /// <summary>
    /// The second track sets the world rotation, not the local one, so the flame stands upright
    /// however the limb turns.
    /// </summary>
    private static SceneObject Flame(Stickman stickman, float flickerSeconds) =>
        new SceneObject("fire").With(new StickmanFirePart { stickman = stickman }).Holding(
            Picture("flame", FieldOrder.Ailments + 1, 0.5f).Pivoted(0.5f, 0.2f)
                .Looping(flickerSeconds, flame => [Track.ScaleY(flame, Flicker), new(_ => flame.Rotation = 0)]));

    private static SceneObject RotSound(Stickman stickman)
    {
        var loop = Sounds.Rotting.Loop().As(out SoundEffectController controller);
        controller.AudioSource.Enabled = false;
        return loop.With(new StickmanDecaySoundEffect
        {
            stickman = stickman,
            soundEffectController = controller,
            maxVolume = controller.maxVolume,
        });
    }

    private static SceneObject Bolt(int number, SceneObject target)
    {
        // Starts hidden and hides itself when the 0.36 seconds of its strike are over, so it has
        // to be shown anew for each strike. The pivot puts 0.94 of its 2.2 units, about 2.07,
        // above the torso's centre.
        var bolt = Picture($"bolt-{number}", FieldOrder.Sparks).Pivoted(0.5f, 0.06f).Hidden();
        // Just long enough to reach the storm cloud over his head.
        bolt.Get<SpriteRenderer>().size = new(0.6f, 2.2f);
        var struck = new TransformPositionProvider { targetTransform = target.Transform };
        return bolt.With(struck, new PositionFollower { positionProvider = struck, maxIterations = 0 },
            new Animator(new AnimationClip("strike", 0.36f,
                Track.Alpha(bolt.Get<Renderer>(), Curve.Through(1, 1, 0.4f, 1, 1, 0))).At(1, bolt.Hide)));
    }

    private static ChangeRandomCharacter Growth(SceneObject on, float x, float y, float degrees)
    {
        var growth = new ChangeRandomCharacter
        {
            characters = [.. ((string[])["eye", "tentacle", "hand", "mushroom"])
                .Select(name => Picture($"mutant-{name}", FieldOrder.BehindLimbs).Pivoted(0.5f, 0.1f).Hidden())],
        };
        // Swings 14 degrees to either side of its angle: at 55 it goes from 41 to 69 and back in
        // 0.9 seconds, ending where it began so that the loop has no jump.
        on.Holding(new SceneObject("growth").Hidden().PlacedAt(x, y).With(growth).Holding(growth.characters)
            .Looping(0.9f, sprout => [Track.Rotation(sprout, Curve.Through(degrees - 14, degrees + 14, degrees - 14).Smooth())]));
        return growth;
    }

    private static void AddBelly(Ragdoll doll)
    {
        var belly = Picture("belly", FieldOrder.Limbs).PlacedAt(0, -0.06f).Scaled(0)
            .With(new SpriteColorSync { sourceSprite = doll.Torso.Look.Get<SpriteRenderer>() });
        doll.Torso.Look.Holding(belly);
        // The animator sits on the root but its tracks scale the belly. It rests in the empty clip
        // until the trigger "Inflate"; then the belly starts at 0.7, swells to 1.2 after 0.12
        // seconds, settles at 1 and is back at 0 after 2 seconds, as flat as it was built.
        doll.Stickman.animator = doll.Root.Add(new Animator(
            new AnimationClip("flat", 0),
            new AnimationClip("inflated", 2,
                Track.Scale(belly.Transform, new((0, 0.7f), (0.06f, 1.2f), (0.13f, 1), (0.7f, 0.9f), (1, 0))))));
        doll.Stickman.animator.transitions = [Transition.OnTrigger("Inflate", "inflated")];
    }
}
