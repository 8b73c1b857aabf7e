/*
 * Lists the kinds of stickman with their weight, unlock kills, health factor, summon cost and
 * text. Kind turns each row into a StickmanInfo and registers the matching Cast method as a
 * prototype under "Stickmen/" plus the name. The record keeps the path of that prototype, not a
 * doll.
 */
namespace Orlimo.Content;

/// <summary>The kinds of stickman. The save record refers to them by their place, so new ones go at the end.</summary>
internal static class StickmanTable
{
    /// <summary>
    /// The kill thresholds rise from row to row, from 0 to 200. The Gambler alone needs an extra
    /// flag, which is set on a copy of his record with a with expression.
    /// </summary>
    public static List<StickmanInfo> Build() =>
    [
        Kind("Stickman", Cast.Plain, weight: 12, kills: 0, health: 1, cost: 0,
            "Five lines and a circle. He has done nothing to deserve this."),
        Kind("Gentleman", Cast.Gentleman, weight: 1.5f, kills: 5, health: 1, cost: 1,
            "Rattle him and his valuables fall out. Tap them for coins."),
        Kind("Shrimp", Cast.Shrimp, weight: 1.5f, kills: 15, health: 0.75f, cost: 1,
            "Small, light and soon dealt with."),
        Kind("Giant", Cast.Giant, weight: 1, kills: 25, health: 1.35f, cost: 2,
            "Hard to miss and hard to beat. More health means more coins."),
        Kind("Medic", Cast.Medic, weight: 0.6f, kills: 35, health: 0.75f, cost: 3,
            "He patches himself up. Land 50 taps to knock his kit away, then be quick!"),
        Kind("Gambler", Cast.Gambler, weight: 0.6f, kills: 50, health: 1, cost: 5,
            "The lucky wheel's next five spins count five times over, win or lose.")
            with { notAvailableWhenInLuckyWheel = true },
        Kind("Knight", Cast.Knight, weight: 0.8f, kills: 70, health: 1.2f, cost: 3,
            "His shield stops lasers. Nobody told him about bricks."),
        Kind("Hacker", Cast.Hacker, weight: 0.5f, kills: 100, health: 1, cost: 2,
            "He corrupts one of your weapons as he arrives. Tap its card to mend it."),
        Kind("Shade", Cast.Shade, weight: 0.7f, kills: 150, health: 0.9f, cost: 4,
            "The evil twin feeds on him. Beat the Shade and the twin goes too."),
        Kind("Twin", Cast.Twin, weight: 0.7f, kills: 200, health: 1.1f, cost: 4,
            "He never comes alone, and his brother does not leave when he does."),
    ];

    /// <summary>
    /// The name does three jobs: it is the displayed name, the last part of the prototype path and,
    /// in lower case, the name of the portrait. "Giant" gives Stickmen/Giant and cast/giant, so
    /// renaming a kind also needs its art renamed.
    /// </summary>
    private static StickmanInfo Kind(
        string name, Func<Ragdoll> build, float weight, int kills, float health, int cost, string description)
    {
        var portrait = Art.Load($"cast/{name.ToLowerInvariant()}");
        // The builder is passed on as a function that returns the doll's root. A kind is sharable
        // if it needs kills, which leaves out the plain Stickman alone, with his 0.
        return new()
        {
            name = name,
            description = description,
            resourcePath = Prototypes.Register($"Stickmen/{name}", () => build().Root),
            icon = portrait,
            thumbnail = portrait,
            weight = weight,
            minKills = kills,
            maxHealthFactor = health,
            summonCost = cost,
            sharable = kills > 0,
            sharingImageUrl = ArtAddress.Of(portrait),
        };
    }
}
