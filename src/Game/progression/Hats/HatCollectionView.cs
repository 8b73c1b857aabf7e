/*
 * Takes a snapshot in OnEnable of the hat ids with a count above zero, and serves it to the
 * recycling list through the IListSource methods. The list asks by data index, which hatIds turns
 * into a hat id. A hat gained while the view is open appears at the next enable.
 */
namespace Orlimo.Game;

/// <summary>Feeds a scroll list with the hats that the player has collected.</summary>
public sealed class HatCollectionView : Component, IListSource
{
    public HatCollectionItem collectionItemPrototype = null!;
    public RecyclingList list = null!;
    public float cellSize = 70;
    public SceneObject noHatsPromptObject = null!;

    private List<int> hatIds = [];

    public int GetNumberOfCells(RecyclingList scroller) => hatIds.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => cellSize;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(collectionItemPrototype);
        cell.SetContent(hatIds[dataIndex]);
        cell.Owner.SetActive(true);
        return cell;
    }

    protected override void OnCreate() => collectionItemPrototype.Owner.SetActive(false);

    protected override void OnEnable()
    {
        var counts = Entry.Data.hatsCount;
        // The shorter list sets the bound, so an id kept here is valid in both when SetContent
        // looks it up: 12 counts and 10 hats give ids 0 to 9.
        hatIds = [.. Enumerable.Range(0, Math.Min(counts.Count, Entry.Instance.hatsSetting.hats.Count))
            .Where(id => counts[id] > 0)];
        noHatsPromptObject.SetActive(hatIds.Count == 0);
        list.Owner.SetActive(hatIds.Count > 0);
        if (hatIds.Count == 0)
            return;
        list.Source = this;
        list.ReloadData();
    }
}
