/*
 * Builds two bombing runs from one recipe. AirStrike and FlyingSaucer choose the craft, payload,
 * blast and sounds, and Bomber wires them into an AirStrikeBall. The sign of fromX sets the
 * direction of flight, because the end point is its mirror image: the plane goes from -3.3 to 3.3
 * and the saucer from 3.3 to -3.3.
 */
namespace Orlimo.Content;

/// <summary>Craft that cross the top of the field and bomb the stickman.</summary>
internal static class AirWeapons
{
    private const float Reach = 3.3f;

    public static Ball AirStrike(WeaponRig rig)
    {
        var exhaust = rig.Puffs(25, 0.22f, Theme.Muted).AsPart(WeaponRig.Behind).PlacedAt(-0.55f, 0);
        var plane = rig.Picture("plane", 1.2f).Cycling(Track.Rotation, 1.5f, -4, 4, -4).Holding(exhaust);
        return Bomber(rig, plane, fromX: -Reach, rig.Picture("bomb"), rig.Blast(1), WeaponSounds.Drone, WeaponSounds.Thud);
    }

    public static Ball FlyingSaucer(WeaponRig rig)
    {
        var glow = rig.Puffs(25, 0.3f, Theme.Green).AsPart(WeaponRig.Behind).PlacedAt(0, -0.25f);
        var saucer = rig.Picture("saucer", 1.3f).Cycling(Track.Rotation, 0.8f, -12, 12, -12).Holding(glow);
        var splash = rig.Shockwave(Theme.Green, size: 1.4f);
        return Bomber(rig, saucer, fromX: Reach, rig.Picture("plasma", 1.2f).Whirling(600), splash,
            WeaponSounds.Warble, WeaponSounds.Plasma);
    }

    private static AirStrikeBall Bomber(WeaponRig rig, SceneObject craft, float fromX, SceneObject payload, ParticleSystem blast,
        Sound engine, Sound impact)
    {
        // The payload sits inside a plain holder that carries the body and collider, so the
        // plasma's 600 degree whirl turns the picture and not the projectile.
        var (bomb, sound) = (new SceneObject("bomb").Holding(payload), rig.Playing(impact));
        bomb.OnTouch(() =>
        {
            blast.EmitAt(bomb.Transform.Position, 1);
            sound();
        });
        // Mass cancels out of the throw, since AsProjectile scales its force by it; changing 0.4
        // alters how hard a bomb knocks, while pace alters how fast it flies.
        return new AirStrikeBall
        {
            airCraft = rig.Add(craft.PlacedAt(fromX, FieldFeature.Top - 1.1f).Hidden()),
            startLocalX = fromX,
            endLocalX = -fromX,
            duration = 4,
            bombPrototype = bomb.AsProjectile(radius: 0.13f, mass: 0.4f, pace: 2.6f),
            dropBombTransform = craft.Transform,
            dropBombInterval = new(0.45f, 0.65f),
            onActivate = { rig.Playing(engine) },
        }.Tuned(1.1f);
    }
}
