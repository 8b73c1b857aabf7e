/*
 * Feeds a recycling list with one cell for each tap skin. The source is set only once, by
 * whichever comes first: the first enable or a call to TryInit. Later enables do not reload it.
 */
namespace Orlimo.Game;

/// <summary>Fills a list with every tap skin.</summary>
public sealed class TapSkinList : Component, IListSource
{
    public RecyclingList scroller = null!;
    public TapSkinListItem itemPrototype = null!;
    public float cellSize = 100;

    private bool inited;

    public void TryInit()
    {
        if (inited)
            return;
        inited = true;
        scroller.Source = this;
        scroller.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList list) => Entry.Instance.tapSkinsSetting.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var item = list.TakeCell(itemPrototype);
        // The position in the list is itself the skin's id, so the list follows the order of the
        // setting.
        item.SetSkinId(dataIndex);
        item.Owner.SetActiveExtend(true);
        return item;
    }

    protected override void OnCreate() => itemPrototype.Owner.SetActiveExtend(false);

    protected override void OnEnable() => TryInit();
}
