namespace Orlimo.Content;

/// <summary>What the house ads say in place of advertisements.</summary>
internal static class HouseTips
{
    /// <summary>Each fits the banner's one line.</summary>
    public static readonly string[] All =
    [
        "Knock his head off and the hat is yours.",
        "Weapons earn while you are away. Come back and collect.",
        "An ad coin takes the place of a video.",
        "Tap a corrupted slot to get it working again.",
        "Prestige starts you over, but with far more punch.",
        "Buy many levels at once with the multiplier button.",
        "New missions arrive every day, and they pay crystals.",
        "A rarer card hits harder in the same slot.",
        "Boosts keep running while the game is closed.",
        "Come back daily: every seventh reward is a big one.",
        "The Medic heals until you knock his kit away.",
        "The Knight's shield stops lasers, but not bricks.",
    ];
}
