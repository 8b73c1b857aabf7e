/*
 * Supplies the summon screen's scroll list with cells. On the first frame it collects the
 * summonable kinds and reloads the list, which then asks back for the count, the size and the cell
 * at each index.
 */
namespace Orlimo.Game;

/// <summary>Feeds a scroll list with the kinds that can be summoned.</summary>
public sealed class SummonList : Component, IListSource
{
    public SummonItemView summonItemViewPrototype = null!;
    public RecyclingList list = null!;
    public float cellSize = 90;

    private List<StickmanInfo> summonableStickmans = [];

    public static List<StickmanInfo> GetSummonableStickmans() =>
        Entry.Instance.stickmanPrototypesManager.Stickmans.FindAll(kind => kind.Summonable);

    public void Init()
    {
        summonItemViewPrototype.Owner.SetActive(false);
        // Filled before the reload, since the list's callbacks read it.
        summonableStickmans = GetSummonableStickmans();
        list.Source = this;
        list.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList scroller) => summonableStickmans.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => cellSize;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(summonItemViewPrototype);
        // The kind is set before activation, so the cell's redraw on enabling already has the
        // right one.
        cell.SetStickmanInfo(summonableStickmans[dataIndex]);
        cell.Owner.SetActive(true);
        return cell;
    }

    protected override void OnFirstFrame() => Init();
}
