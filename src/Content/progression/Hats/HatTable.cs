/*
 * Holds the one list of hats that the stickmen wear and the entry's setting refers to. A hat's id
 * is its index in this list, which Hats.Wear copies into each controller. The first entry must
 * remain the bare head, because Wear gives id 0 no sprite and drops nothing for it.
 */
namespace Orlimo.Content;

/// <summary>The hats, from common to rare. The save record refers to them by their place, so new ones go at the end.</summary>
internal static class HatTable
{
    /// <summary>
    /// Built once, on first use, so all readers share the same HatInfo objects. The weights are
    /// relative and need not add up to 1: they total 5.5025, which as shares would make the bare
    /// head about 36% and the crown about 0.18%. Adding a hat therefore lowers the share of all the
    /// others a little.
    /// </summary>
    public static HatsSetting Setting { get; } = new()
    {
        hats =
        [
            Hat("Bare Head", "bare", weight: 2, percent: 0, coins: 1, "Nothing to see here."),
            Hat("Party Hat", "party", weight: 0.5f, percent: 2, coins: 100, "Nobody came."),
            Hat("Baseball Cap", "cap", weight: 0.45f, percent: 2, coins: 100, "He never could catch."),
            Hat("Bobble Hat", "beanie", weight: 0.4f, percent: 2, coins: 120, "Knitted by a very worried grandmother."),
            Hat("Traffic Cone", "cone", weight: 0.35f, percent: 3, coins: 150, "The bricks did not slow down."),
            Hat("Bowler", "bowler", weight: 0.3f, percent: 3, coins: 150, "Keep calm and get clobbered."),
            Hat("Chef's Hat", "chef", weight: 0.25f, percent: 3, coins: 200, "Today's special: mashed stickman."),
            Hat("Hard Hat", "hard-hat", weight: 0.22f, percent: 4, coins: 200, "Rated for one brick."),
            Hat("Fez", "fez", weight: 0.2f, percent: 4, coins: 250, "It is all in the tassel."),
            Hat("Cowboy Hat", "cowboy", weight: 0.16f, percent: 5, coins: 300, "This field ain't big enough."),
            Hat("Propeller Cap", "propeller", weight: 0.14f, percent: 5, coins: 350, "So that is how he floats."),
            Hat("Top Hat", "top-hat", weight: 0.125f, percent: 6, coins: 400, "The rabbit got out in time."),
            Hat("Mortarboard", "graduate", weight: 0.1f, percent: 7, coins: 500, "From the school of hard knocks."),
            Hat("Sombrero", "sombrero", weight: 0.08f, percent: 8, coins: 600, "Shade for the whole family."),
            Hat("Flowerpot", "flowerpot", weight: 0.0625f, percent: 9, coins: 800, "Pushing up a daisy already."),
            Hat("Pirate Hat", "pirate", weight: 0.05f, percent: 10, coins: 1000, "Its owner is used to missing a leg."),
            Hat("Viking Helmet", "viking", weight: 0.04f, percent: 12, coins: 1250, "Historically wrong, and proud of it."),
            Hat("Wizard's Hat", "wizard", weight: 0.03f, percent: 15, coins: 1500, "The bricks did pass."),
            Hat("Rubber Duck", "duck", weight: 0.02f, percent: 20, coins: 2500, "Somebody shouted it, and he misunderstood."),
            Hat("Halo", "halo", weight: 0.015f, percent: 25, coins: 3500, "He was planning ahead."),
            Hat("Crown", "crown", weight: 0.01f, percent: 40, coins: 5000, "Uneasy flies the head that wears it."),
        ],
    };

    /// <summary>
    /// The picture is a name under hats/ and serves twice, for the sprite and for the address of
    /// the sharing image. The percentage is written as a whole number, so 40 means 40%, not 0.4.
    /// </summary>
    private static HatInfo Hat(string name, string picture, float weight, float percent, double coins, string description) =>
        new()
        {
            name = name,
            sprite = Art.Load($"hats/{picture}"),
            description = description,
            weight = weight,
            nextBallPricePercentage = percent,
            minRewardValue = coins,
            sharingImageUrl = ArtAddress.Of(Art.Load($"hats/{picture}")),
        };
}
