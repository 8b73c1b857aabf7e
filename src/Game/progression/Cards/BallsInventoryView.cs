namespace Orlimo.Game;

/// <summary>A grid of ball cards, as many to a row as fit: the owned ones, then those still to find.</summary>
public sealed class BallsInventoryView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public ListCell unlockedBallsTitle = null!, lockedBallsTitle = null!, comingSoonTitle = null!;
    public CoreCardsRow unlockedCoreCardsRow = null!, lockedCoreCardsRow = null!;
    public float cardWidth, cardSpacingMin, cardSpacingMax, minHorizontalPadding;

    private readonly List<(ListCell Template, int[] BallIds)> cells = [];
    private IReadOnlyList<int> unlockedBalls = [], lockedBalls = [];
    private float cardSpacing;
    private int maxCardsPerRow;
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

    public int GetNumberOfCells(RecyclingList list) => cells.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cells[dataIndex].Template.RectTransform.Height;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var (template, ballIds) = cells[dataIndex];
        var cell = list.TakeCell(template);
        cell.Owner.SetActiveExtend(true);
        if (cell is CoreCardsRow row)
        {
            row.SetHorizontalPadding(cardSpacing);
            row.SetSpacing(cardSpacing);
            row.ViewBalls(ballIds);
            if (dataIndex == 1)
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
        inited = true;
        scroller.Source = this;
        ListCell[] templates = [unlockedBallsTitle, lockedBallsTitle, comingSoonTitle, unlockedCoreCardsRow, lockedCoreCardsRow];
        foreach (var template in templates)
            template.Owner.SetActiveExtend(false);
    }

    private void CalculateSizes()
    {
        var usable = Owner.Parent!.RectTransform.Width - 2 * minHorizontalPadding;
        maxCardsPerRow = Math.Max(0, (int)((usable - cardSpacingMin) / (cardWidth + cardSpacingMin)));
        var (cardsWidth, gapsCount) = (maxCardsPerRow * cardWidth, maxCardsPerRow + 1);
        cardSpacing = maxCardsPerRow >= 2 ? MathF.Min((usable - cardsWidth) / gapsCount, cardSpacingMax) : cardSpacingMin;
        RectTransform.Width = maxCardsPerRow > 0 ? cardsWidth + gapsCount * cardSpacing : 0;
    }

    private void CaculateListData()
    {
        cells.Clear();
        VeryFirstActiveCard = null;
        cells.Add((unlockedBallsTitle, []));
        AddRows(unlockedCoreCardsRow, unlockedBalls);
        cells.Add((lockedBallsTitle, []));
        AddRows(lockedCoreCardsRow, lockedBalls);
        if (lockedBalls.Count == 0)
            cells.Add((comingSoonTitle, []));
    }

    private void AddRows(ListCell template, IEnumerable<int> ballIds)
    {
        if (maxCardsPerRow > 0)
            cells.AddRange(ballIds.Chunk(maxCardsPerRow).Select(row => (template, row)));
    }
}
