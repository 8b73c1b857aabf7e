/*
 * Turns two lists of ball ids into the flat run of cells that a RecyclingList asks for: owned
 * title, owned rows, locked title, then locked rows or the coming-soon cell. ViewData works in a
 * fixed order: the width gives the cards per row, these give the rows and the cell count, and then
 * the scroller reloads. The list calls back for the count, the heights and the cells, with heights
 * and cells resolved by CellAt.
 */
namespace Orlimo.Game;

/// <summary>A grid of ball cards, as many to a row as fit: the owned ones, then those still to find.</summary>
public sealed class BallsInventoryView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public ListCell unlockedBallsTitle = null!, lockedBallsTitle = null!, comingSoonTitle = null!;
    public CoreCardsRow unlockedCoreCardsRow = null!, lockedCoreCardsRow = null!;
    public float cardWidth, cardSpacingMin, cardSpacingMax, minHorizontalPadding;

    private const int unlockedBallsTitleId = 0;

    private IReadOnlyList<int> unlockedBalls = [], lockedBalls = [];
    private List<int[]> unlockedRows = [], lockedRows = [];
    private float unlockedBallsTitleHeight, unlockedRowHeight, lockedBallsTitleHeight, lockedRowHeight, comingSoonTitleHeight;
    private float cardSpacing;
    private int maxCardsPerRow, lockedBallsTitleId, cellsCount;
    private bool inited;

    /// <summary>The first card of the first owned row.</summary>
    public BallCoreCard? VeryFirstActiveCard { get; private set; }

    public void ViewData(IReadOnlyList<int> unlockedBalls, IReadOnlyList<int> lockedBalls)
    {
        (this.unlockedBalls, this.lockedBalls) = (unlockedBalls, lockedBalls);
        TryInit();
        CalculateSizes();
        CaculateListData();
        scroller.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList list) => cellsCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellAt(dataIndex).Height;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var (template, _, ballIds) = CellAt(dataIndex);
        var cell = list.TakeCell(template);
        cell.Owner.SetActiveExtend(true);
        if (cell is CoreCardsRow row)
        {
            row.SetHorizontalPadding(cardSpacing);
            row.SetSpacing(cardSpacing);
            row.ViewBalls(ballIds);
            // Set when the list asks for the first owned row, so it stays null until then, and
            // also when no ball is owned.
            if (template == unlockedCoreCardsRow && dataIndex == unlockedBallsTitleId + 1)
                VeryFirstActiveCard = row.FirstCard;
        }
        else if (template == unlockedBallsTitle && cell.Owner.FindAllInChildren<Text>() is [var title, ..])
        {
            title.Value = $"OWNED ({unlockedBalls.Count}/{unlockedBalls.Count + lockedBalls.Count})";
        }
        return cell;
    }

    private void TryInit()
    {
        if (inited)
            return;
        // Runs once, because the templates are measured and hidden here and the cells are taken
        // from them afterwards.
        inited = true;
        scroller.Source = this;
        (unlockedBallsTitleHeight, unlockedRowHeight) = (PutAway(unlockedBallsTitle), PutAway(unlockedCoreCardsRow));
        (lockedBallsTitleHeight, lockedRowHeight) = (PutAway(lockedBallsTitle), PutAway(lockedCoreCardsRow));
        comingSoonTitleHeight = PutAway(comingSoonTitle);
    }

    /// <summary>Hides a template, and answers its height.</summary>
    private static float PutAway(ListCell template)
    {
        template.Owner.SetActiveExtend(false);
        return template.RectTransform.Height;
    }

    private void CalculateSizes()
    {
        var usable = Owner.Parent!.RectTransform.Width - 2 * minHorizontalPadding;
        // A row of n cards needs n widths and n + 1 gaps, the outer two being its padding. With
        // 500 usable, cards of 100 and a least gap of 10, 490 / 110 gives 4 cards. A width too
        // small for even one gap gives 0, not a negative count.
        maxCardsPerRow = Math.Max(0, (int)((usable - cardSpacingMin) / (cardWidth + cardSpacingMin)));
        var (cardsWidth, gapsCount) = (maxCardsPerRow * cardWidth, maxCardsPerRow + 1);
        // The width left over is shared among the gaps, up to cardSpacingMax: 4 cards of 100 in
        // 500 leave 100 for 5 gaps, so 20 each. A single card keeps the least gap.
        cardSpacing = maxCardsPerRow >= 2 ? MathF.Min((usable - cardsWidth) / gapsCount, cardSpacingMax) : cardSpacingMin;
        RectTransform.Width = maxCardsPerRow > 0 ? cardsWidth + gapsCount * cardSpacing : 0;
    }

    private void CaculateListData()
    {
        VeryFirstActiveCard = null;
        (unlockedRows, lockedRows) = (InRows(unlockedBalls), InRows(lockedBalls));
        var (unlockedRowsCount, lockedRowsCount) = (unlockedRows.Count, lockedRows.Count);
        // Five owned balls at 4 to a row fill indices 1 and 2, which puts the locked title at 3.
        lockedBallsTitleId = unlockedBallsTitleId + 1 + unlockedRowsCount;
        // Three locked balls then add one row, for 5 cells in all. With none locked, the
        // coming-soon cell takes that place.
        cellsCount = lockedBallsTitleId + 1 + (lockedBalls.Count > 0 ? lockedRowsCount : 1);
    }

    /// <summary>
    /// The last row may be short. The check is needed because Chunk throws on a size below 1.
    /// </summary>
    private List<int[]> InRows(IEnumerable<int> ballIds) => maxCardsPerRow > 0 ? [.. ballIds.Chunk(maxCardsPerRow)] : [];

    /// <summary>
    /// The tests run in order, each relying on the ones before it, and must match the layout
    /// counted in CaculateListData; otherwise a row index falls outside its list.
    /// </summary>
    private (ListCell Template, float Height, int[] BallIds) CellAt(int index) =>
        index == unlockedBallsTitleId ? (unlockedBallsTitle, unlockedBallsTitleHeight, [])
        : index < lockedBallsTitleId ? (unlockedCoreCardsRow, unlockedRowHeight, unlockedRows[index - unlockedBallsTitleId - 1])
        : index == lockedBallsTitleId ? (lockedBallsTitle, lockedBallsTitleHeight, [])
        : lockedBalls.Count > 0 ? (lockedCoreCardsRow, lockedRowHeight, lockedRows[index - lockedBallsTitleId - 1])
        : (comingSoonTitle, comingSoonTitleHeight, []);
}
