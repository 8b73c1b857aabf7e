/*
 * Builds three rolling balls that differ in picture, radius, mass, bounce, trail and sound. Roller
 * puts body and collider on the weapon's root itself and lets a BounceBall push it about. Damage
 * comes from the touch handler, through the same ball that Roller returns.
 */
namespace Orlimo.Content;

/// <summary>Balls that roam the field and hurt whenever they run into the stickman.</summary>
internal static class BounceWeapons
{
    public static Ball BouncyBall(WeaponRig rig) =>
        Roller(rig, "bouncy-ball", radius: 0.22f, mass: 0.5f, bounce: 0.95f, Theme.Red, WeaponSounds.Boing).Tuned(0.16f);

    public static Ball BowlingBall(WeaponRig rig) =>
        Roller(rig, "bowling-ball", radius: 0.3f, mass: 2, bounce: 0.7f, Theme.Sky, WeaponSounds.Pins).Tuned(0.16f);

    public static Ball SpikedBall(WeaponRig rig) =>
        Roller(rig, "spiked-ball", radius: 0.32f, mass: 1.2f, bounce: 0.85f, Theme.Muted, WeaponSounds.Clank).Tuned(0.16f);

    private static BounceBall Roller(WeaponRig rig, string picture, float radius, float mass,
        float bounce, Color trail, Sound voice)
    {
        // This force, held for one fixed step, changes the speed of the mass by 1. The range below
        // therefore means a kick of 2.5 to 4 units of speed for the bowling ball of mass 2 as for
        // the bouncy ball of 0.5.
        var push = mass / Time.FixedDelta;
        var ball = new BounceBall { addForceIntervalRange = new(0.8f, 1.4f), forceMagnitudeRange = new(2.5f * push, 4 * push) };
        var (sparks, sound) = (rig.Sparks(Theme.Gold, trail), rig.Playing(voice));
        (rig.Root.Tag, rig.Root.Layer) = (GameConst.TagBall, FieldLayers.Ball);
        rig.Root.PlacedAt(1.9f, -0.7f)
            .With(
                new Rigidbody2D { Mass = mass, GravityScale = 0, Drag = 0.1f, Material = new() { bounciness = bounce } },
                new CircleCollider2D { radius = radius })
            .Holding(rig.Picture(picture, radius * 3.2f), rig.Puffs(24, radius, trail).AsPart(WeaponRig.Behind))
            .OnTouch(rig.AtMostEvery(0.4f, () =>
            {
                // Damage sits under the same 0.4 second limit as sparks and sound, so a ball
                // rattling against him does not hurt on every contact.
                sparks.Emit(6);
                sound();
                ball.CauseDamage();
            }));
        return ball;
    }
}
