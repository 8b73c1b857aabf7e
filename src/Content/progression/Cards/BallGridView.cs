/*
 * Builds the scrolling card grid that the collection and the slot chooser share. Build makes one
 * sample of each title and row, hidden at first, and stores them in the source's inventory view,
 * which lays out the real list. The optional choice decides what pressing an owned card does,
 * while cards still to find open their details either way.
 */
namespace Orlimo.Content;

/// <summary>A scrolling grid of ball cards: those owned, then those still to find.</summary>
internal static class BallGridView
{
    /// <param name="choice">Where pressing an owned card selects it; with none, pressing any card shows its details.</param>
    public static SceneObject Build(BallsInventorySource source, float cardWidth, SelectGroup? choice = null)
    {
        // One assignment both gives the source its view and names it for the fields filled below.
        var grid = source.ballsInventoryView = new() { cardWidth = cardWidth, cardSpacingMin = 6, cardSpacingMax = 16 };
        var list = ScrollList(gap: 0).With(grid).As(out grid.scroller);
        (list.RectTransform.AnchorMin, list.RectTransform.AnchorMax) = (At.Bottom, At.Top);
        // The order here does not set the order on screen, since these are hidden samples held
        // beside the list rather than in it.
        return Box(list,
            Title("", Theme.White).As(out grid.unlockedBallsTitle),
            Title("STILL TO FIND", Theme.Muted).As(out grid.lockedBallsTitle),
            Cell(new ListCell(), 44, Paragraph("Nothing! You have them all.", Theme.SmallText, Theme.Muted).Fill())
                .As(out grid.comingSoonTitle),
            CardsRow(choice is null ? Inspectable(cardWidth) : Choosable(cardWidth, choice)).As(out grid.unlockedCoreCardsRow),
            CardsRow(Silhouette(Inspectable(cardWidth))).As(out grid.lockedCoreCardsRow))
            .With(source);
    }

    private static SceneObject Cell(ListCell cell, float height, SceneObject content) =>
        Box(content).With(cell).Height(height).Hidden();

    private static SceneObject Title(string text, Color color) =>
        Cell(new ListCell(), 26, Label(text, Theme.SmallText - 1, color).Align(At.Left).Fill(new Insets(10, 0)));

    private static SceneObject CardsRow(SceneObject card)
    {
        // The row takes its height from the sample card plus 12: a 128-wide card is 164 high, so
        // its row is 176.
        var row = Row(card).Align(At.Left).Height(card.RectTransform.Height + 12).Hidden();
        return row.With(new CoreCardsRow { horizontalLayoutGroup = row.Get<LinearLayout>(), cards = [card.Get<BallCoreCard>()] });
    }

    private static SceneObject Inspectable(float width)
    {
        var card = new BallCoreCard();
        return BallCardView.Build(card, width).Tappable("card", card.ShowBallDetail);
    }

    private static SceneObject Choosable(float width, SelectGroup choice)
    {
        // The ring reaches 5 beyond the card on each side and stays hidden until its SelectElement
        // reports a selection.
        var ring = Box(Medallion(Picture(Art.Check), 28, Theme.Green).Pin(At.Right, 6, 10))
            .With(new Image { color = Theme.White, cornerRadius = 17, borderWidth = 5 }).Fill(-5).Hidden();
        var element = new SelectElement { selectGroup = choice, onSelected = { ring.Show }, onUnselected = { ring.Hide } };
        return BallCardView.Build(new() { selectElement = element }, width).Tappable("choose card", element.SelectThis)
            .With(element).Holding(ring);
    }

    private static SceneObject Silhouette(SceneObject card)
    {
        var face = card.Get<BallCoreCard>();
        face.ballIconImage.color = Theme.Ink;
        // Hides the label's parent, which is the whole chip, because hiding the number alone would
        // leave an empty dark plate.
        face.ballCountText.Owner.Parent!.Hide();
        return card.With(new CanvasGroup { alpha = 0.5f });
    }
}
