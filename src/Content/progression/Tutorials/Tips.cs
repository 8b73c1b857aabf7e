namespace Orlimo.Content;

/// <summary>Advice for idle moments.</summary>
internal static class Tips
{
    private static readonly string[] All =
    [
        "A brick thrown from further away flies faster.",
        "Your weapons keep earning while you are away.",
        "The orange button buys many levels at once.",
        "Every copy of a card adds its damage again.",
        "Press a weapon's picture to swap its card.",
        "Rarer cards hit harder. Packs are full of them.",
        "Every 50 levels earn a star, and six stars a rank.",
        "Stuck? A prestige reset makes the next run faster.",
        "Start the collect boost before you collect a big pile.",
        "Nearly enough for a slot? Ad coins can cover the rest.",
        "Missions change every day, and pay in crystals.",
        "Save free multipliers for your strongest weapon.",
    ];

    /// <summary>A line that draws its tip when it is first shown.</summary>
    public static SceneObject Line() => Paragraph("", Theme.SmallText, Theme.Muted).As(out Text text)
        .With(new TipsAndTricksController { text = text, tipsList = [.. All.Select(tip => new Tip(tip, tip))] });
}
