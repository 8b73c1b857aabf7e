/*
 * Builds a flamethrower, a live wire and an air pump, each shown for the length of a wave by a
 * DamageOverTimeBall. What they do to the stickman comes from an Every beat on the shown part, not
 * from any collider, so flames, zaps and hose are only the look of it. The wire and the pump share
 * Hose, which strings a line to him.
 */
using static Orlimo.Game.PlayfieldPositionProvider;

namespace Orlimo.Content;

/// <summary>Machines that come out of the walls and work on the stickman from there.</summary>
internal static class MachineWeapons
{
    public static Ball Flamethrower(WeaponRig rig)
    {
        // A flame flies between about 1.2 units (3.5 for 0.35 s) and 2.25 units (4.5 for 0.5 s).
        // The gun hovers 1.9 to his left with its nozzle 0.38 ahead, so keep speed and lifetime in
        // line with that offset.
        var flames = new ParticleSystem
        {
            loop = true,
            rate = 70,
            direction = 0,
            spread = 16,
            speed = (3.5f, 4.5f),
            lifetime = (0.35f, 0.5f),
            startSize = (0.25f, 0.42f),
            sizeOverLife = Curve.Through(0.35f, 0.9f, 1.3f),
            colorOverLife = rig.Paints(Theme.Gold, Theme.Gold, Theme.Orange, Theme.Red, Theme.Red.WithAlpha(0)),
        };
        // Chaser and aimer sit on the holder, so picture and flames turn together and the flames
        // can keep direction 0.
        var gun = new SceneObject("gun")
            .With(new StickmanChaser { offset = new(-1.9f, -0.3f), margin = 0.4f, eagerness = 2.5f }, new StickmanAimer())
            .Holding(rig.Picture("flame-gun", 1.1f, pivot: new(0.5f, 0.6f)).Sprouting(),
                flames.AsPart(WeaponRig.Front - 1).PlacedAt(0.38f, 0));
        // He burns on the beat even where the flames miss him.
        gun.Every(0.9f, () => WeaponRig.Stickman.AddFireTime(1.8f), rig.Playing(WeaponSounds.Roar));
        return new DamageOverTimeBall().Showing(rig.Add(gun)).Tuned(1.7f);
    }

    public static Ball LiveWire(WeaponRig rig)
    {
        var shock = rig.Root.Add<AddElectricShockTime>();
        var zaps = new ParticleSystem
        {
            loop = true,
            rate = 12,
            sprite = rig.Art("zap"),
            radius = 0.55f,
            startSize = (0.18f, 0.3f),
            startRotation = (0, 360),
            lifetime = 0.2f,
        };
        // Hose and plug are siblings: the hose stays mounted on the right wall while only the plug
        // chases him.
        var wire = new SceneObject("wire").Holding(
            Hose(rig, Theme.Orange, sag: 0.45f, jitter: 0.035f).Mounted(SpecialPos.RightWall, 0, -0.6f),
            new SceneObject("plug").With(new StickmanChaser { eagerness = 60 }).Holding(
                rig.Picture("plug").PlacedAt(0.22f, 0).Turned(180).Cycling(Track.Rotation, 0.12f, 170, 190, 170),
                zaps.AsPart()));
        // The 0.8 added is shorter than the 1.1 second beat, unlike the flamethrower's 1.8 on a
        // beat of 0.9.
        wire.Every(1.1f, () => shock.AddTime(0.8f), () => WeaponRig.Stickman.AddRandomForce(0.6f), rig.Playing(WeaponSounds.Zap));
        return new DamageOverTimeBall().Showing(rig.Add(wire)).Tuned(1.7f);
    }

    public static Ball AirPump(WeaponRig rig)
    {
        // Shared by the handle's cycle and the beat. Both start when the pump is shown, so each
        // Inflate falls at the top of a stroke, with the handle at 1.02.
        const float Stroke = 1.2f;
        var pump = new SceneObject("pump").Mounted(SpecialPos.BottomWall, -1.55f, 0.08f).Sprouting().Holding(
            Hose(rig, Theme.Pink, sag: 0.35f, jitter: 0).PlacedAt(0.1f, 0.2f),
            rig.Picture("pump-handle", 1.3f, WeaponRig.Front - 1).Cycling(Track.Y, Stroke, 1.02f, 0.64f, 0.8f, 1.02f),
            rig.Picture("pump", 1.3f, pivot: At.Bottom));
        pump.Every(Stroke, () => WeaponRig.Stickman.Inflate(), rig.Playing(WeaponSounds.Wheeze));
        return new DamageOverTimeBall().Showing(rig.Add(pump)).Tuned(1.7f);
    }

    private static SceneObject Hose(WeaponRig rig, Color color, float sag, float jitter)
    {
        // The tether is given this same line, whose twelve points start out at zero. The 0.055
        // stroke over the 0.11 one leaves an ink edge of about 0.03 on either side.
        var line = new LineRenderer
        {
            points = [.. new Vector2[12]],
            width = 0.11f,
            color = rig.Paint(Theme.Ink),
            overlays = [(0.055f, rig.Paint(color))],
            sortingOrder = WeaponRig.Behind,
        };
        return new SceneObject("hose").With(line, new StickmanTether { line = line, sag = sag, jitter = jitter });
    }
}
