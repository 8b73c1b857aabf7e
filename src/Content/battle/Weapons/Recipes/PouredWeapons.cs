/*
 * Builds a tilted vessel that follows above the stickman and a hidden liquid drop for a LiquidBall
 * to copy. BoilingWater and Lava differ in pictures, vapour, sound, tilt and number of drops.
 * Pourer makes the drop, lets it steam and hiss on touch, and names the spout as the spawn point.
 */
namespace Orlimo.Content;

/// <summary>Vessels that hover over the stickman and tip something hot on him.</summary>
internal static class PouredWeapons
{
    /// <summary>
    /// The picture turns about its pivot near the right edge, so that point stays on the spout
    /// while the kettle rocks; the crucible pivots near its left edge and tilts the other way.
    /// </summary>
    public static Ball BoilingWater(WeaponRig rig) => Pourer(rig, "water-drop", WeaponSounds.Hiss, [Theme.White, Theme.Muted],
        rig.Picture("kettle", 1.1f, pivot: new(0.91f, 0.64f)).Cycling(Track.Rotation, 0.8f, -35, -48, -35), count: 60);

    public static Ball Lava(WeaponRig rig) => Pourer(rig, "lava-drop", WeaponSounds.Blub, [Theme.Orange, Theme.Ink],
        rig.Picture("crucible", 1.2f, pivot: new(0.1f, 0.64f)).Cycling(Track.Rotation, 1.4f, 40, 55, 40), count: 40);

    private static LiquidBall Pourer(WeaponRig rig, string picture, Sound voice, Color[] vapour, SceneObject vessel, int count)
    {
        // A rate of 0 means no steady steam; puffs come only from EmitAt on a touch.
        var (steam, sound) = (rig.Effect(rig.Puffs(0, 0.4f, vapour)), rig.Playing(voice, rest: 0.3f));
        // The particle and the collider setup must share this one body.
        var body = new Rigidbody2D { Mass = 0.02f, GravityScale = 0.7f };
        var drop = rig.Picture(picture, 1.4f, WeaponRig.Front - 1).Hidden();
        drop.OnTouch(() =>
        {
            steam.EmitAt(drop.Transform.Position, 2);
            sound();
        });
        var particle = drop.Add(new BoiledWaterParticle { rigidbody2D = body });
        drop.AsShot(radius: 0.1f, body).With(
            new LiquidParticleMovement { liquidParticle = particle, factor = 0.1f },
            new LiquidParticleSize { liquidParticle = particle });
        var spout = new SceneObject("spout").With(new StickmanChaser { offset = new(0, 1.6f), margin = 0.9f })
            .Holding(vessel.Sprouting());
        // A third of the count per second lets the whole amount out in 3 seconds: 60 drops at 20,
        // or 40 at about 13.
        return new LiquidBall
        {
            liquidParticlePrototype = particle,
            spawnPoints = [(rig.Add(spout).Hidden().Transform, 0.06f)],
            maxParticles = count,
            spawnRate = count / 3f,
        }.Tuned(1.25f);
    }
}
