namespace Orlimo.Content;

/// <summary>Advice for idle moments, and what the house ads say in place of advertisements.</summary>
internal static class Tips
{
    /// <summary>Each fits the banner's one line. They take turns in the order that a new player needs them.</summary>
    public static readonly string[] All =
    [
        "Every point of damage is a coin back in your pocket.",
        "Upgrade your tap, and each brick earns more.",
        "Save up for a slot: its weapon fights for you.",
        "Knock a hat off his head, then tap it for a reward.",
        "Field buttons fade while you tap. Rest, and they return.",
        "Every new slot opens up more of the game.",
        "Buy many levels at once with the orange X1 button.",
        "Weapons earn while you are away. Come back and collect.",
        "New missions arrive every day, and they pay crystals.",
        "An ad coin takes the place of a video.",
        "Free upgrades wait for you in the BOOST tab.",
        "Boosts keep running while the game is closed.",
        "Start the collect boost before you collect a big pile.",
        "Come back daily: every seventh reward is a big one.",
        "The Medic heals until you knock his kit away.",
        "Press a weapon's picture to swap its card.",
        "A rarer card hits harder in the same slot.",
        "Every copy of a card adds its damage again.",
        "The Knight's shield stops lasers, but not bricks.",
        "Tap a corrupted slot to get it working again.",
        "Prestige starts you over, but with far more punch.",
    ];

    /// <summary>A line that draws its tip when it is first shown.</summary>
    public static SceneObject Line() => Paragraph("", Theme.SmallText, Theme.Muted).As(out Text text)
        .With(new TipsAndTricksController { text = text, tipsList = [.. All.Select(tip => new Tip(tip, tip))] });
}
