/*
 * Becomes the scroller's source on its first frame, then answers with the row count, the row
 * height and a filled cell, using dataIndex as the place in the catalogue.
 */
namespace Orlimo.Game;

/// <summary>Fills a recycling list with one row per mini-game.</summary>
public sealed class MinigamesListView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public MinigameItemView minigameItemViewPrototype = null!;

    private static IReadOnlyList<MinigameInfo> Minigames => Entry.Instance.minigameSetting.Minigames;

    public int GetNumberOfCells(RecyclingList scroller) => Minigames.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => minigameItemViewPrototype.RectTransform.Height;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(minigameItemViewPrototype);
        cell.SetData(Minigames[dataIndex]);
        // The prototype is inactive from the first frame on, so the cell is switched on
        // explicitly, after its data is set.
        cell.Owner.SetActive(true);
        return cell;
    }

    protected override void OnFirstFrame()
    {
        minigameItemViewPrototype.Owner.SetActive(false);
        scroller.Source = this;
    }
}
