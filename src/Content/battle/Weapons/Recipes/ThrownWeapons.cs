/*
 * Builds the projectile prototypes for two ThrowingBalls. A storm brick spins, trails dust and
 * throws chips on touch. A dart also carries a silhouette, made by StuckDart, to be left in the
 * stickman; that one is pooled and takes itself off him after a while.
 */
namespace Orlimo.Content;

/// <summary>Volleys thrown in from the edge of the field.</summary>
internal static class ThrownWeapons
{
    public static Ball BrickStorm(WeaponRig rig)
    {
        var (chips, sound) = (rig.Sparks(Theme.Orange, Theme.Red), rig.Playing(WeaponSounds.Crunch));
        // Only the picture whirls; the dust is its sibling and so keeps out of the spin.
        var shot = new SceneObject("storm brick").Holding(
            rig.Picture("brick", 1.15f).Whirling(720).Sprouting(),
            rig.Puffs(45, 0.3f, Theme.Sand).AsPart(WeaponRig.Behind));
        shot.OnTouch(() =>
        {
            chips.EmitAt(shot.Transform.Position, 7);
            sound();
        });
        return new ThrowingBall { brickPrototype = shot.AsProjectile(radius: 0.18f, mass: 0.4f, pace: 3) }.Tuned(0.6f);
    }

    public static Ball Darts(WeaponRig rig)
    {
        // Pivoting at the top puts the dart's upper end on the object's origin, where the small
        // collider sits.
        var shot = new SceneObject("dart")
            .Holding(rig.Picture("dart", pivot: At.Top).Sprouting())
            .With(new BrickStickToStickman { silhouettePrototype = StuckDart(rig) })
            .OnTouch(rig.Playing(WeaponSounds.Thwip));
        return new ThrowingBall { brickPrototype = shot.AsProjectile(radius: 0.08f, mass: 0.1f, pace: 4) }.Tuned(0.7f);
    }

    private static GeneralPoolMember StuckDart(WeaponRig rig)
    {
        var mark = new SceneObject("stuck dart").Holding(rig.Picture("dart", pivot: At.Top).PlacedAt(0, -0.14f).Turned(180))
            .Hidden();
        var member = mark.Add<GeneralPoolMember>();
        // The clip starts over whenever the mark is switched on, so a reused dart again stays for
        // 3 seconds.
        mark.After(3, () =>
        {
            // Off the limb first, or it would be destroyed with the body while it waits in the pool.
            mark.Transform.SetParent(null);
            // A scale picked up from the limb must not go into the pool with the dart, or the next
            // one would come out the wrong size.
            mark.Transform.LocalScale = Vector2.One;
            member.TryReturnToPoolAndDeactivate();
        });
        return member;
    }
}
