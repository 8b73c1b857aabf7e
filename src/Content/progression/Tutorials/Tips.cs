namespace Orlimo.Content;

/// <summary>Advice for idle moments, and what the house ads say in place of advertisements.</summary>
internal static class Tips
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
        "Every copy of a card adds its damage again.",
        "Press a weapon's picture to swap its card.",
        "Start the collect boost before you collect a big pile.",
    ];

    /// <summary>A line that draws its tip when it is first shown.</summary>
    public static SceneObject Line() => Paragraph("", Theme.SmallText, Theme.Muted).As(out Text text)
        .With(new TipsAndTricksController { text = text, tipsList = [.. All.Select(tip => new Tip(tip, tip))] });
}
