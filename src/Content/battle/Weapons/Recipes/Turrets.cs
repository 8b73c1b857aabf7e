/*
 * Builds two aimed guns that share one bullet prototype, one BallMirror and one random trigger.
 * The trigger, on the root, fires every 1.2 to 1.8 seconds and runs its actions in the order they
 * were added: sparks at each muzzle, then FireAll for the group, then the rattle.
 */
using static Orlimo.Game.PlayfieldPositionProvider;

namespace Orlimo.Content;

/// <summary>A gun in each lower corner, which track the stickman and fire together.</summary>
internal static class Turrets
{
    public static Ball Build(WeaponRig rig)
    {
        var (ball, mirror, sparks) = (new WallBall(), rig.Root.Add<BallMirror>(), rig.Sparks(Theme.Gold));
        var shot = new SceneObject("bullet").Holding(rig.Picture("bullet", 1.2f).Turned(90));
        var bullet = shot.OnTouch(() => sparks.EmitAt(shot.Transform.Position, 4))
            .AsProjectile(radius: 0.08f, mass: 0.08f, pace: 4.5f);
        var guns = rig.Root.Add<BrickGunGroup>();
        var volley = new RandomTimeTriggerer { minTimeInterval = 1.2f, maxTimeInterval = 1.8f };
        // The offsets mirror each other, setting each gun 0.36 in from its corner.
        foreach (var (corner, x) in new[] { (SpecialPos.Corner_3, 0.36f), (SpecialPos.Corner_2, -0.36f) })
        {
            var muzzle = new SceneObject("muzzle").PlacedAt(0.42f, 0);
            var turret = rig.Picture("turret", 1.1f, pivot: new(1 / 3f, 0.5f)).Holding(muzzle).Mounted(corner, x, 0.36f);
            rig.Add(turret).With(
                new StickmanAimer(),
                new GeneralPoolMemberSpawner { prototype = bullet, spawningPosition = muzzle.Transform });
            guns.guns.Add(turret.Add(new BrickGun { ballMirror = mirror, damageFactor = 0.045f }));
            volley.onTrigger.Add(() => sparks.EmitAt(muzzle.Transform.Position, 3));
        }
        // Added after the loop so that a volley fires and sounds once, not once per gun.
        volley.onTrigger.Add(guns.FireAll);
        volley.onTrigger.Add(rig.Playing(WeaponSounds.Rattle));
        // The id is read when the root awakes, not during Build, so the mirror takes the value the
        // ball has by then.
        rig.Root.With(volley, new LifecycleEvent { onAwake = { () => mirror.ballId = ball.BallId } });
        return ball;
    }
}
