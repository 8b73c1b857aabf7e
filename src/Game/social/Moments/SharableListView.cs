/*
 * Supplies a recycling list with the waiting moments, one row for each index in SharableCenter.
 * While the view is enabled, a change in SharableCenter reloads the list. The first reload and
 * subscription wait for the first frame, when the list gets its source; after that OnEnable and
 * OnDisable take turns at subscribing and unsubscribing.
 */
namespace Orlimo.Game;

/// <summary>Lists the moments that wait to be posted.</summary>
public sealed class SharableListView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public SharableItemView sharableItemViewPrototype = null!;
    public float sharableItemViewPrototypeHeight = 60;

    private bool inited;

    public int GetNumberOfCells(RecyclingList list) => SharableCenter.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => sharableItemViewPrototypeHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeCell(sharableItemViewPrototype);
        row.SetData(SharableCenter.GetSharableContent(dataIndex));
        row.Owner.SetActive(true);
        return row;
    }

    protected override void OnEnable()
    {
        // Skipped until OnFirstFrame has run, which otherwise would subscribe Reload a second
        // time.
        if (inited)
            Follow();
        MyAnalytics.LogShowSharableCenter();
    }

    protected override void OnFirstFrame()
    {
        sharableItemViewPrototype.Owner.SetActive(false);
        scroller.Source = this;
        Follow();
        inited = true;
    }

    protected override void OnDisable() => SharableCenter.OnChanged -= Reload;

    private void Follow()
    {
        // Catches up with changes made while the view was not subscribed.
        Reload();
        SharableCenter.OnChanged += Reload;
    }

    private void Reload() => scroller.ReloadData();
}
