/*
 * Builds the flying man: a puppet with a jet pack, his rules, score, sounds, particles and crash
 * circle. Build wires them together: the animator picks between dropping and soaring by the man's
 * FallSpeed, and his death plays the crash clip and bursts the stars. The clips drive the flame
 * and the smoke along with the limbs, so the jet follows the pose.
 */
using Orlimo.Game.FlyingMan;

namespace Orlimo.Content;

/// <summary>The stickman with a jet pack.</summary>
internal static class JetMan
{
    /// <summary>Of what can crash: a little less than is drawn, so that a close shave is survived.</summary>
    public const float Radius = 0.3f;

    /// <summary>
    /// A lower bone hangs in its upper one, so the angles add up: the front shin here is at 58 - 62
    /// = -4 degrees to the body.
    /// </summary>
    private static readonly Pose Soar = new(48, new(58, -62), new(20, -14), new(112, 12), new(62, 35));
    private static readonly Pose SoarOn = new(50, new(52, -54), new(24, -20), new(116, 10), new(58, 38));
    private static readonly Pose Drop = new(36, new(72, -75), new(22, -30), new(100, 35), new(55, 50));
    /// <summary>
    /// The legs and arms roughly trade places with those of Drop, so he flails on the way down.
    /// </summary>
    private static readonly Pose DropOn = new(38, new(28, -35), new(66, -75), new(60, 50), new(95, 35));
    private static readonly Pose Sprawl = new(10, new(45, -30), new(-40, -35), new(100, 30), new(-100, -30));

    public static SceneObject Build()
    {
        var man = new Man { gravity = -15, upSpeed = 3.9f, angleFactor = 5, minAngle = -60, maxAngle = 18, gameOverDelay = 0.6f };
        var (score, puppet) = (new ManScore { player = man }, new Puppet("flying-man/helmet"));
        var (smoke, stars) = (Smoke(), Stars());
        // The pivot is at the top edge, so scaling stretches the flame downwards and its root
        // stays at the nozzle.
        var flame = WorldSprite(Art.Load("flying-man/flame"), MinigameOrder.Hero - 2).Pivoted(0.5f, 1).PlacedAt(0, -0.18f);
        puppet.Body.Holding(WorldSprite(Art.Load("flying-man/jet-pack"), MinigameOrder.Hero - 1)
            .PlacedAt(-0.18f, 0.1f).Turned(-10).Holding(flame, new SceneObject("exhaust").PlacedAt(0, -0.4f).With(smoke)));

        // Looping clips end on the pose they began with, which hides the jump. No transition leads
        // into or out of "crash": only onDead starts it, and the change of FallSpeed afterwards
        // can't end it.
        var animator = new Animator(
            AnimationClip.Looping("drop", 0.4f, [.. puppet.Through("worried", Drop, DropOn, Drop), .. Jet(0.3f, 0.4f, 0)]),
            AnimationClip.Looping("soar", 0.14f, [.. puppet.Through("calm", Soar, SoarOn, Soar), .. Jet(1, 1.3f, 36)]),
            new("crash", 0, [.. puppet.Through("dead", Sprawl), .. Jet(0, 0, 7)]))
        {
            transitions = [new("drop", "soar", _ => man.FallSpeed > 1), new("soar", "drop", _ => man.FallSpeed <= 1)],
        };
        man.onDead = [() => animator.Play("crash"), stars.Burst];
        // The circle is centred on the man's own origin, while the puppet hangs from its hips, a
        // little behind and below. Moving the hips shifts the drawing, not what crashes.
        return new SceneObject("man")
            .Holding(new SceneObject("hips").PlacedAt(-0.14f, -0.12f).Scaled(0.95f).Holding(puppet.Body))
            .Sounding(MinigameSounds.Thrust, out man.flapSound).Sounding(MinigameSounds.Crash, out man.deadSound)
            .Sounding(MinigameSounds.Point, out score.scoreSound)
            .With(man, score, animator, stars, new CircleCollider2D { isTrigger = true, radius = Radius });

        // Each clip sets its own smoke rate, or the one from the clip before would linger: 36
        // puffs a second soaring, none dropping, 7 after a crash.
        Track[] Jet(float least, float most, float puffsPerSecond) =>
            [Track.Scale(flame.Transform, Curve.Through(least, most, least)), new(_ => smoke.rate = puffsPerSecond)];
    }

    /// <summary>
    /// The sideways gravity carries the puffs off to the left, the way the columns pass, since he
    /// himself does not advance.
    /// </summary>
    private static ParticleSystem Smoke() => new()
    {
        sprite = Art.Load("flying-man/smoke"),
        sortingOrder = MinigameOrder.Hero - 3,
        loop = true,
        direction = -90,
        spread = 35,
        speed = (1.4f, 2.4f),
        gravity = new(-5, 2),
        lifetime = (0.35f, 0.6f),
        startSize = (0.18f, 0.32f),
        startRotation = (0, 360),
        sizeOverLife = Curve.Through(0.5f, 1, 0),
    };

    private static ParticleSystem Stars() => new()
    {
        sprite = Art.Load("field/spark"),
        sortingOrder = MinigameOrder.Effects,
        playOnEnable = false,
        burst = 9,
        speed = (2.5f, 5),
        drag = 4,
        lifetime = (0.35f, 0.6f),
        startSize = (0.3f, 0.55f),
        spin = (-300, 300),
        sizeOverLife = Curve.Through(1, 1, 0),
    };
}
