/*
 * Builds the popup for choosing a stickman, opened from a tile on the pause screen, and the notice
 * that StickmanFeature places under the health bar. In both the popup and its cells, a component
 * is created first, its fields are filled by the out arguments while the tree is built, and it
 * joins the tree at the end.
 */
namespace Orlimo.Content;

/// <summary>The list in which the next stickman is chosen.</summary>
internal static class Summoning
{
    public static void Install(MainScene scene)
    {
        var summons = new SummonList { cellSize = 84 };
        var popup = scene.AddPopup(Popup("SUMMON",
            Paragraph("").Formatted(out var next, "Next up: {0}", Theme.Gold).With(new NextStickmanDisplayer { nameText = next }),
            ScrollList().Height(520).As(out summons.list),
            Cell().Hidden().As(out summons.summonItemViewPrototype)).WithoutAds());
        // Added only now, when the list and the cell prototype have both been set.
        summons.list.Owner.Add(summons);
        scene.Pause.Tiles.Holding(Tile("SUMMON", Art.Load("cast/summon"), popup.Show));
    }

    /// <summary>A line for the field that names the summoned kind while he is awaited.</summary>
    public static SceneObject PendingNotice() =>
        Box(Paragraph("", Theme.SmallText, Theme.Sepia).Fill().Hidden()
            .Formatted(out var name, "Next up: {0}", Theme.Ink).With(new NextStickmanDisplayer { nameText = name })
            .Keep(out var notice))
            .Height(20).With(new SummonedIndicator { indicator = notice });

    private static SceneObject Cell()
    {
        var cell = new SummonItemView
        {
            availableNameColor = Theme.White,
            unavailableNameColor = Theme.Muted,
            unavailableThumbnailMaterial = Theme.Night * Theme.Panel,
        };
        // The row holds the summon button and the three prompts that can stand in its place, and
        // the view gets a reference to each. All four are 120 wide, so the rest of the row keeps
        // its place whichever is shown.
        return CardRow(
            Picture(null, 64).As(out cell.thumbnailImage),
            Column(
                Heading("").As(out cell.nameText),
                Label("In the field now", Theme.TinyText, Theme.Green).Align(At.Left).Keep(out cell.currentPrompt)).Gap(0).Grow(),
            IconButton("about kind", Art.Load("field/info"), Theme.Neutral, cell.ShowInfoPopup, 40).Keep(out cell.infoButton),
            Button("summon kind", Theme.Violet, cell.TrySummon, Picture(Art.Crystal, 24), Label("").As(out cell.summonCostText))
                .Size(120, Theme.SmallButtonHeight).Keep(out cell.summonButton),
            Label("ON HIS WAY", Theme.SmallText, Theme.Gold).Width(120).Keep(out cell.summonedPrompt),
            Note("Not met yet").Keep(out cell.unavailablePrompt),
            Note("Meet another kind first").Keep(out cell.unsummonablePrompt)).With(cell);

        static SceneObject Note(string words) => Paragraph(words, Theme.SmallText, Theme.Muted).Width(120);
    }
}
