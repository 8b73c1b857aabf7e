/*
 * Builds a phone that is handed hidden to a GalaxyNo7Ball, which gets the ringtone for its start
 * and the blast, sparks and bang for its explosion.
 */
namespace Orlimo.Content;

/// <summary>A phone that rings and smokes in the stickman's hand until it goes off.</summary>
internal static class HotPhone
{
    public static Ball Build(WeaponRig rig)
    {
        var smoke = rig.Puffs(18, 0.3f, Theme.Ink, Theme.Orange);
        // The upward pull makes the smoke rise.
        smoke.gravity = new(0, 4);
        // PopIn swells the picture from 0.6 of its size over 3 seconds, ten times as slowly as
        // Sprouting would.
        var phone = rig.Add(new SceneObject("phone").Hidden().Holding(
            rig.Picture("phone", 0.85f).Cycling(Track.Rotation, 0.14f, -10, 10, -10)
                .With(new PopIn { startScale = 0.6f, duration = 3 }),
            smoke.AsPart(WeaponRig.Front - 1)));
        // Both are made apart from the phone and read its position only when it explodes, so they
        // appear wherever it has got to.
        var (blast, sparks) = (rig.Blast(1.9f), rig.Sparks(Theme.Gold, Theme.Red));
        return new GalaxyNo7Ball
        {
            phoneObject = phone,
            forceMagnitudeRange = new(500, 700),
            onActivate = { rig.Playing(WeaponSounds.Ringtone) },
            onExplode =
            {
                () => blast.EmitAt(phone.Transform.Position, 1),
                () => sparks.EmitAt(phone.Transform.Position, 20),
                rig.Playing(WeaponSounds.Bang),
            },
        };
    }
}
