namespace Orlimo.Content;

/// <summary>Advice for idle moments, and what the house ads say in place of advertisements.</summary>
internal static class Tips
{
    /// <summary>
    /// Each fits the banner's one line. They take turns in the order that a new player needs them, and each waits until
    /// the slots that bring out what it speaks of have been unlocked, so that no tip sends the player to a missing tab.
    /// </summary>
    public static readonly (string text, int slots)[] All =
    [
        ("Every point of damage is a coin back in your pocket.", 0),
        ("Upgrade your tap, and each brick earns more.", 0),
        ("Save up for a slot: its weapon fights for you.", 0),
        ("Knock a hat off his head, then tap it for a reward.", 0),
        ("Every new slot opens up more of the game.", 0),
        ("Field buttons fade while you tap. Rest, and they return.", 1),
        ("Buy many levels at once with the orange X1 button.", 1),
        ("Weapons earn while you are away. Come back and collect.", 1),
        ("New missions arrive every day, and they pay crystals.", 1),
        ("Press a weapon's picture to swap its card.", 1),
        ("The Medic heals until you knock his kit away.", 1),
        ("An ad coin takes the place of a video.", 2),
        ("Free upgrades wait for you in the BOOST tab.", 2),
        ("Boosts keep running while the game is closed.", 2),
        ("Start the collect boost before you collect a big pile.", 2),
        ("Come back daily: every seventh reward is a big one.", 2),
        ("Tap a corrupted slot to get it working again.", 2),
        ("A rarer card hits harder in the same slot.", 3),
        ("Every copy of a card adds its damage again.", 3),
        ("The Knight's shield stops lasers, but not bricks.", 3),
        ("Prestige starts you over, but with far more punch.", 4),
    ];

    /// <summary>How many of the first tips the player is ready for. Like the tabs, a reset takes none of them back.</summary>
    public static int InSight()
    {
        var count = 0;
        while (count < All.Length && IsUnveiled(All[count].slots))
            count++;
        return count;
    }

    /// <summary>The tip whose turn it is, counting turns among those in sight.</summary>
    public static string Take(int turn) => All[turn % InSight()].text;

    private static bool IsUnveiled(int slots) =>
        slots == 0 || TutorialFlags.IsSet(TutorialObject.GetKey((TutorialTopic)(slots - 1)));

    /// <summary>A line that draws its tip when it is first shown.</summary>
    public static SceneObject Line() => Paragraph("", Theme.SmallText, Theme.Muted).As(out Text text)
        .With(new TipsAndTricksController { text = text, tipsList = [.. All.Take(InSight()).Select(tip => new Tip(tip.text, tip.text))] });
}
