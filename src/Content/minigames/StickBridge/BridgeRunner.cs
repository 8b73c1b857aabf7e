/*
 * Builds the stick-bridge runner as a puppet hung from a root object, with an animator that poses
 * it and a spray of drops. The animator answers the Player's kick trigger and go flag, and
 * compares the root's height with StickBridgeScene's deck and water levels to start the fall and
 * the splash. The Player, puppet and spray are made first, because the object tree and the clips
 * refer to them.
 */
using Orlimo.Game.StickBridge;

namespace Orlimo.Content;

/// <summary>The builder in his hard hat. His origin is the point ahead of his toes where the plank stands.</summary>
internal static class BridgeRunner
{
    private const float ToeRoom = 0.25f;

    private static readonly Pose Stand = new(0, new(14, -10), new(-10, -4), new(14, 25), new(-24, 20));
    private static readonly Pose Breathe = new(3, new(24, -28), new(2, -24), new(22, 30), new(-30, 26), Lift: -0.015f);
    private static readonly Pose WindUp = new(10, new(-35, -60), new(4, -10), new(45, 40), new(-40, 20));
    private static readonly Pose Boot = new(-16, new(75, -5), new(-16, 0), new(-50, 20), new(60, 40));
    private static readonly Pose Stride = new(12, new(58, -30), new(-28, -45), new(-55, 70), new(55, 80), Lift: 0.05f);
    private static readonly Pose Passing = new(12, new(16, -16), new(35, -110), new(0, 70), new(0, 70), Lift: 0.02f);
    private static readonly Pose Flail = new(-6, new(55, -70), new(-25, -20), new(85, 55), new(-115, -10));
    private static readonly Pose FlailBack = new(6, new(15, -10), new(-50, 40), new(115, 10), new(-85, -55));

    public static SceneObject Build()
    {
        var runner = new Player { moveSpeed = 3.8f, fallInitialSpeed = -1.5f, fallAcceleration = -16, shakeDuration = 0.5f };
        var (puppet, spray) = (new Puppet("stick-bridge/hard-hat"), Spray());
        var root = new SceneObject("runner").With(runner).Holding(
            new SceneObject("hips").PlacedAt(-ToeRoom, Puppet.HipHeight).Holding(puppet.Body).With(spray))
            .Sounding(MinigameSounds.Kick, out runner.kickSound).Sounding(MinigameSounds.Splash, out runner.deadSound);

        // The height tests below read the root, which is at his feet; the hips sit
        // Puppet.HipHeight above it.
        var feet = root.Transform;
        // The run ends on the pose it began with, so the loop closes without a jump, and the
        // mirrored poses make the other leg's step. The kick names Boot twice to hold it. The sink
        // clip has no length and just sets off the spray at time 0.
        runner.animator = root.Add(new Animator(
            AnimationClip.Looping("stand", 1.6f, puppet.Through("calm", Stand, Breathe, Stand)),
            new("kick", 0.4f, puppet.Through("worried", WindUp, Boot, Boot, Stand)) { Next = "stand" },
            AnimationClip.Looping("run", 0.36f,
                puppet.Through("calm", Stride, Passing, Stride.Mirrored, Passing.Mirrored, Stride)),
            AnimationClip.Looping("fall", 0.2f, puppet.Through("shocked", Flail, FlailBack, Flail)),
            new AnimationClip("sink", 0).At(0, spray.Burst))
        {
            // The fall starts once the feet are more than 0.01 below the deck at -1.2. The splash
            // waits until they are HipHeight below the water at -3.9, which is when the hips go
            // under. The cleared flag is tied to "run", or it would pull him out of a kick or a
            // fall.
            transitions =
            [
                new("fall", "sink", _ => feet.Position.Y < StickBridgeScene.WaterY - Puppet.HipHeight),
                new("stand", "fall", _ => feet.Position.Y < StickBridgeScene.DeckY - 0.01f),
                Transition.OnTrigger(Player.KickTrigger, "kick"),
                Transition.OnBool(Player.GoFlag, true, "run"),
                Transition.OnBool(Player.GoFlag, false, "stand", from: "run"),
            ],
        });
        return root;
    }

    /// <summary>
    /// With playOnEnable off, drops wait for the sink clip's Burst. They sort one below Ground, the
    /// layer of the waves, so they rise from behind them.
    /// </summary>
    private static ParticleSystem Spray() => new()
    {
        sprite = Art.Load("stick-bridge/drop"),
        sortingOrder = MinigameOrder.Ground - 1,
        playOnEnable = false,
        burst = 22,
        radius = 0.2f,
        spread = 55,
        speed = (3.5f, 7.5f),
        gravity = new(0, -14),
        lifetime = 1.2f,
        startSize = (0.12f, 0.28f),
    };
}
