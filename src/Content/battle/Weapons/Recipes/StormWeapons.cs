/*
 * Builds a thundercloud and a shower of acid. Thunder gives its ThunderBall only the rumble and a
 * cloud that follows above the stickman. AcidRain makes a pooled drop for its ball to copy, two
 * heights that mark where drops start, and a row of clouds that stays at the top of the field.
 */
namespace Orlimo.Content;

/// <summary>Bad weather.</summary>
internal static class StormWeapons
{
    public static Ball Thunder(WeaponRig rig)
    {
        // The bolts themselves belong to the stickman; this is the cloud that they come out of.
        var cloud = new SceneObject("cloud")
            .With(new StickmanChaser { offset = new(0, 1.75f), margin = 0.9f, eagerness = 12 })
            .Holding(rig.Picture("storm-cloud", 1.5f, WeaponRig.Effects + 1).Sprouting().Cycling(Track.Y, 1.2f, 0, -0.09f, 0));
        return new ThunderBall { onActivate = { rig.Playing(WeaponSounds.Rumble) } }.Showing(rig.Add(cloud));
    }

    public static Ball AcidRain(WeaponRig rig)
    {
        var (fizz, sound) = (rig.Sparks(Theme.Green, Theme.Gold), rig.Playing(WeaponSounds.Fizz, rest: 0.25f));
        var look = rig.Picture("acid-drop", order: WeaponRig.Front - 1).Hidden();
        var drop = look.Add<Drop>();
        // A drop ends in one of three ways: on a wall, after 2 seconds, or on the stickman, and
        // only the last hurts. Being a trigger, it does not bounce off anything, and the 2 seconds
        // count anew each time it is switched on.
        look.AsShot(radius: 0.1f, new() { GravityScale = 0.6f }, isTrigger: true)
            .With(new HitWallTriggerer { onTriggerEnter = { drop.TryReturnToPoolAndDeactivate } })
            .After(2, drop.TryReturnToPoolAndDeactivate)
            .OnTouch(() =>
            {
                // The fizz needs the drop's position, so it goes off before the drop returns to
                // the pool.
                fizz.EmitAt(look.Transform.Position, 3);
                sound();
                drop.TryReturnToPoolAndDeactivate();
                drop.CauseDamage();
            });
        // Five clouds stand at x from -2.3 to 2.3. Their bobbing takes from 1.5 to 2.3 seconds, so
        // they drift out of step.
        var clouds = new SceneObject("clouds").PlacedAt(0, FieldFeature.Top - 0.95f).Holding(
            from index in Enumerable.Range(-2, 5)
            select rig.Picture("acid-cloud", 1.15f).PlacedAt(index * 1.15f, 0).Sprouting()
                .Cycling(Track.Y, 1.9f + index * 0.2f, 0.05f, -0.05f, 0.05f));
        // Both heights lie just below the clouds' row at Top - 0.95, so the drops seem to come out
        // of the clouds.
        return new AcidRain
        {
            dropPrototype = drop,
            dropCountPerWidthUnit = 30,
            lowSpawnTransform = rig.Add(new SceneObject("low").PlacedAt(0, FieldFeature.Top - 1.1f)).Transform,
            highSpawnTransform = rig.Add(new SceneObject("high").PlacedAt(0, FieldFeature.Top - 1)).Transform,
        }.Showing(rig.Add(clouds)).Tuned(6.5f);
    }
}
