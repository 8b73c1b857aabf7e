/*
 * Holds the data from which Weapons.Build makes each weapon: its slot, texts, rarity, icon and the
 * recipe that assembles it. Nothing is built here, as a recipe is only a method reference until it
 * is called with a WeaponRig. The void weapons have no rows of their own: Void derives each from
 * an ordinary card. PowerOf turns a card's rarity into the factor that its ball is tuned with.
 */
using static Orlimo.Game.BallRarity;

namespace Orlimo.Content;

/// <param name="Recipe">Builds the weapon's parts on the rig and answers its rules.</param>
internal sealed record WeaponCard(
    int Slot, string Name, BallRarity Rarity, string Icon, Func<WeaponRig, Ball> Recipe, string Description);

/// <summary>The weapon cards. Saves hold their ids, which are their places here: never reorder them.</summary>
internal static class WeaponTable
{
    /// <summary>
    /// Stands in for PowerOf on void weapons. They carry the Epic rarity, which would otherwise
    /// give 5, so the rarity shown and the power used are separate things for them.
    /// </summary>
    public const float VoidPower = 3;

    /// <summary>
    /// A card's index and its Slot are different numbers: Bowling Ball is at index 3 but belongs to
    /// slot 0, along with Bouncy Ball at 0 and Spiked Ball at 5. The 27 cards take ids 0 to 26.
    /// Weapons.Install puts the locked entry next, at 27, and the void weapon of slot s at 28 + s,
    /// so even a card added at the end moves those ids.
    /// </summary>
    public static readonly WeaponCard[] Ordinary =
    [
        new(0, "Bouncy Ball", Default, "bouncy-ball", BounceWeapons.BouncyBall, "Never sits still, and never says sorry."),
        new(1, "Brick Storm", Default, "brick-storm", ThrownWeapons.BrickStorm, "Bricks from every side, no tapping needed."),
        new(2, "Red Laser", Default, "red-laser", LaserWeapons.RedLaser, "Circles the field and stings at every crossing."),
        new(0, "Bowling Ball", Common, "bowling-ball", BounceWeapons.BowlingBall, "He is the only pin."),
        new(1, "Darts", Common, "darts", ThrownWeapons.Darts, "They stick where they land."),
        new(0, "Spiked Ball", Epic, "spiked-ball", BounceWeapons.SpikedBall, "A ball with strong opinions."),
        new(2, "Prism Laser", Rare, "prism-laser", LaserWeapons.PrismLaser, "Hurts in every colour."),
        new(3, "Landmines", Default, "landmines", MineWeapons.Landmines, "They wait for a foot, but not for ever."),
        new(4, "Thunder", Default, "thunder", StormWeapons.Thunder, "It does strike twice. Three times, in fact."),
        new(3, "Firecrackers", Rare, "firecrackers", MineWeapons.Firecrackers, "Every step is a celebration."),
        new(5, "Boiling Water", Default, "boiling-water", PouredWeapons.BoilingWater, "Tea is served, from above."),
        new(6, "Wall Saw", Default, "wall-saw", WallWeapons.WallSaw, "Patrols the walls, and draws him in."),
        new(7, "Bee Swarm", Default, "bee-swarm", CloudWeapons.BeeSwarm, "Somebody told them he took the honey."),
        new(5, "Lava", Epic, "lava", PouredWeapons.Lava, "The floor is fine. The ceiling is lava."),
        new(8, "Air Strike", Default, "air-strike", AirWeapons.AirStrike, "Special delivery, several times a pass."),
        new(9, "Freeze Ray", Default, "freeze-ray", LaserWeapons.FreezeRay, "Holds him still for everything else."),
        new(8, "Flying Saucer", Legendary, "flying-saucer", AirWeapons.FlyingSaucer, "They do not come in peace."),
        new(10, "Acid Rain", Default, "acid-rain", StormWeapons.AcidRain, "An umbrella would not last."),
        new(11, "Hot Phone", Default, "hot-phone", HotPhone.Build, "Charges in three seconds. Once."),
        new(12, "Heart Wall", Default, "heart-wall", WallWeapons.HeartWall, "Love hurts, on all four sides."),
        new(13, "Flamethrower", Default, "flamethrower", MachineWeapons.Flamethrower, "Keeps him warm for seconds on end."),
        new(14, "Turrets", Default, "turrets", Turrets.Build, "Two guns that never take a break."),
        new(15, "Live Wire", Default, "live-wire", MachineWeapons.LiveWire, "Shows what he is made of."),
        new(16, "Old Clock", Default, "old-clock", OldClock.Build, "When it strikes, it strikes him."),
        new(17, "Air Pump", Default, "air-pump", MachineWeapons.AirPump, "Gives him an inflated sense of self."),
        new(18, "Rot Cloud", Default, "rot-cloud", CloudWeapons.RotCloud, "Follows him like a bad smell. It is one."),
        new(19, "Radiation", Default, "radiation", CloudWeapons.Radiation, "Brings out sides of him nobody knew."),
    ];

    /// <summary>A slot's default weapon, back from the void.</summary>
    public static WeaponCard Void(int slot)
    {
        // The lookup has to answer an index into Ordinary, not a slot: slot 5's Boiling Water, for
        // one, stands at index 10.
        var original = Ordinary[GameConst.GetDefaultBallForSlot(slot)];
        // The copy keeps the slot, icon, description and recipe. The void look comes from the rig,
        // which is told isVoid when the recipe runs.
        return original with { Name = $"Void {original.Name}", Rarity = Epic };
    }

    /// <summary>How many times as hard as its slot's default a card hits.</summary>
    public static float PowerOf(BallRarity rarity) =>
        rarity switch { Common => 1.5f, Rare => 2.5f, Epic => 5, Legendary => 10, _ => 1 };
}
