/*
 * Acts as the data source of a recycling list: UpdateView chooses the pack ids once, and the list
 * then asks for count, height and cells. Rows are positions in the chosen ids, not pack ids. Later
 * count changes reach the cells through their own subscription.
 */
namespace Orlimo.Game;

/// <summary>Fills the shop's list with the packs on sale, and with obsolete ones that the player still owns.</summary>
public sealed class PackListView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public PackItemView packItemViewPrototype = null!;

    private List<int> packs = [];
    private float packItemViewHeight;
    private bool inited;

    public void UpdateView()
    {
        if (inited)
            return;
        inited = true;
        // Height and ids must be ready before the reload, since the list's callbacks read them.
        packItemViewHeight = packItemViewPrototype.RectTransform.Height;
        packItemViewPrototype.Owner.SetActiveExtend(false);
        packs = [.. Enumerable.Range(0, Entry.Instance.ballPacksSetting.Count).Where(IsListed)];
        scroller.Source = this;
        scroller.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList list) => packs.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => packItemViewHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell(packItemViewPrototype);
        // If pack 1 of three is unlisted, packs holds 0 and 2, so row 1 shows pack 2.
        cell.ViewPack(packs[dataIndex]);
        cell.Owner.SetActiveExtend(true);
        return cell;
    }

    private static bool IsListed(int packId) =>
        !Entry.Instance.ballPacksSetting.GetBallPack(packId).isObsolete || Entry.Data.GetBallPackCount(packId) > 0;
}
