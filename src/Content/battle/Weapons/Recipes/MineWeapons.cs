/*
 * Builds the mine prototype that a LandmineBall lays out on a grid of 4 by 4 cells. Landmines and
 * Firecrackers pick count, look, sparks and blast size, and Layer does the rest. A mine is three
 * objects deep: the pooled outer one that creeps, the charge with the collider, and an inner one
 * that pops in. Each mine lies still at first, then drifts toward the stickman until a touch sets
 * it off.
 */
namespace Orlimo.Content;

/// <summary>Charges that lie about the field for the stickman to drift into, and creep up on him if he does not.</summary>
internal static class MineWeapons
{
    /// <summary>
    /// Size is both the cell size and twice the charge's offset from its corner; Patience is the
    /// seconds a mine waits before it creeps.
    /// </summary>
    private const float Size = 0.44f, Patience = 5;

    public static Ball Landmines(WeaponRig rig) => Layer(rig, count: new(2, 5), blastSize: 1.3f, WeaponSounds.Boom,
        rig.Sparks(Theme.Gold, Theme.Orange),
        rig.Picture("landmines", 0.7f, WeaponRig.Behind).Cycling(Track.Scale, 0.9f, 1, 1.1f, 1, 1));

    public static Ball Firecrackers(WeaponRig rig) => Layer(rig, count: new(4, 8), blastSize: 0.7f, WeaponSounds.Crackle,
        rig.Sparks(Theme.Red, Theme.Gold, Theme.Green, Theme.Sky, Theme.Pink),
        rig.Picture("firecracker", 0.9f, WeaponRig.Behind).Cycling(Track.Rotation, 0.5f, -14, 14, -14).Holding(
            rig.Picture("blast", 0.16f, WeaponRig.Behind).PlacedAt(0.05f, 0.19f).Whirling(900)));

    private static LandmineBall Layer(WeaponRig rig, RandomInt count, float blastSize, Sound voice,
        ParticleSystem sparks, SceneObject look)
    {
        var (blast, sound) = (rig.Blast(blastSize), rig.Playing(voice));
        // A mine is placed by its top left corner.
        var charge = new SceneObject("charge").PlacedAt(Size / 2, -Size / 2).Holding(new SceneObject().Sprouting().Holding(look));
        // Cancels the charge's own offset of (0.22, -0.22), so that the centre of the charge, and
        // not the mine's corner, is drawn to him.
        var creep = new StickmanChaser { offset = -charge.Transform.LocalPosition, eagerness = 0.5f, startsWhereItIs = true };
        // The clip switches creeping off at its start as well as on at its end, since a mine that
        // comes back from the pool may still have it on from its last use.
        var mine = new SceneObject("mine").Holding(charge).Hidden()
            .With(creep, new Animator(
                new AnimationClip("wait", Patience).At(0, () => creep.Enabled = false).At(1, () => creep.Enabled = true)))
            .Add<Landmine>();
        // Blast and sparks read the charge's position, so they come before the mine is hidden and
        // handed back. The push grows with the blast: 2.6 for a landmine, 1.4 for a firecracker.
        charge.AsShot(radius: 0.26f, isTrigger: true).OnTouch(() =>
        {
            blast.EmitAt(charge.Transform.Position, 1);
            sparks.EmitAt(charge.Transform.Position, 14);
            sound();
            WeaponRig.Stickman.AddRandomForce(2 * blastSize);
            mine.Owner.Hide();
            mine.TryReturnToPool();
            mine.CauseDamage();
        });
        return new LandmineBall
        {
            mineRows = 4,
            mineColumns = 4,
            mineWidth = Size,
            mineHeight = Size,
            minesCountRange = count,
            minePrototype = mine,
        }.Tuned(0.8f);
    }
}
