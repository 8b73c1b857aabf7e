/*
 * Builds three weapons that work by a steady beat and need no hit. Each hangs a looping Every clip
 * on a visible part and hands that part to a DamageOverTimeBall through Showing, so the beat
 * starts when the wave shows the part and ends when it hides it. BeeSwarm and RotCloud group their
 * parts with Around, while Radiation gives its barrel a chaser of its own.
 */
namespace Orlimo.Content;

/// <summary>Things that hang around the stickman and wear him down.</summary>
internal static class CloudWeapons
{
    public static Ball BeeSwarm(WeaponRig rig)
    {
        var stings = rig.Root.Add<AddStungTime>();
        // Speeds run from 2.2 for the first bee to 3.8 for the ninth, which keeps the swarm from
        // moving in step.
        var swarm = Around(
            Enumerable.Range(0, 9).Select(index => Flier(rig.Picture("bee", 0.85f), radius: 1.3f, speed: 2.2f + index * 0.2f)));
        // The hive stays out of the swarm so that it hangs at the top while the bees follow him;
        // it therefore needs its own Showing.
        var hive = rig.Picture("hive", 1.1f, pivot: At.Top).PlacedAt(1.55f, FieldFeature.Top - 0.72f)
            .Cycling(Track.Rotation, 0.7f, -9, 9, -9);
        // The first sting falls as the swarm appears, because Every puts its actions at the start
        // of the clip.
        swarm.Every(1, () => stings.AddTime(1.8f), rig.Playing(WeaponSounds.Buzz));
        return new DamageOverTimeBall().Showing(rig.Add(swarm)).Showing(rig.Add(hive.Sprouting())).Tuned(1.7f);
    }

    public static Ball RotCloud(WeaponRig rig)
    {
        var decay = rig.Root.Add<AddDecayTime>();
        var fumes = rig.Puffs(14, 0.9f, Theme.Sepia, Theme.Green);
        (fumes.radius, fumes.lifetime) = (0.6f, (0.8f, 1.3f));
        // The rot picture's X track takes over the -0.6 it is placed at; of that placing only the
        // height of 0.8 lasts.
        var cloud = Around(
        [
            fumes.AsPart(WeaponRig.Behind),
            rig.Picture("rot").PlacedAt(-0.6f, 0.8f).Sprouting().Cycling(Track.X, 3, -0.7f, 0.7f, -0.7f),
            .. Enumerable.Range(0, 4).Select(_ => Flier(rig.Picture("fly"), radius: 1, speed: 3)),
        ]);
        cloud.Every(1.5f, () => decay.AddTime(2.4f), rig.Playing(WeaponSounds.Gurgle));
        return new DamageOverTimeBall().Showing(rig.Add(cloud)).Tuned(1.7f);
    }

    public static Ball Radiation(WeaponRig rig)
    {
        var waves = rig.Rings(Theme.Green, size: 2.8f, 0.15f, 0.7f, 1);
        var chaser = new StickmanChaser { offset = new(-0.9f, -0.5f), margin = 0.5f, eagerness = 1.5f };
        var barrel = new SceneObject("barrel").With(chaser).Holding(
            rig.Picture("barrel").Sprouting().Cycling(Track.Rotation, 2, -12, 12, -12),
            waves.AsPart(WeaponRig.Behind));
        barrel.Every(1, () => WeaponRig.Stickman.Mutate(), rig.Playing(WeaponSounds.Geiger));
        return new DamageOverTimeBall().Showing(rig.Add(barrel)).Tuned(1.7f);
    }

    /// <summary>
    /// A single chaser on the holder carries the whole group, so the parts need only their own
    /// small motions.
    /// </summary>
    private static SceneObject Around(IEnumerable<SceneObject> parts) =>
        new SceneObject("cloud").With(new StickmanChaser()).Holding(parts);

    private static SceneObject Flier(SceneObject picture, float radius, float speed) =>
        picture.With(new MoveRandomInCircle { radius = radius, speed = speed }).Cycling(Track.Rotation, 0.2f, -12, 12, -12);
}
