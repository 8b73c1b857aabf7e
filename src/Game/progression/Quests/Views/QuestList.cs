/*
 * Turns the quests that a subclass picks into rows of a recycling list and acts as that list's
 * source. Enabling the view refills questInfos: the first time the source is then set, later the
 * list is reloaded and scrolled to the top.
 */
namespace Orlimo.Game;

/// <summary>Feeds a scrolling list with one row for each quest.</summary>
public abstract class QuestList : Component, IListSource
{
    public RecyclingList listView = null!;
    public QuestItem questItemPrototype = null!;

    protected readonly List<QuestInfo> questInfos = [];

    public int GetNumberOfCells(RecyclingList list) => questInfos.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => questItemPrototype.RectTransform.Height;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeCell(questItemPrototype);
        // Rows are reused, so the quest is set each time a cell is handed out.
        row.SetQuestInfo(questInfos[dataIndex]);
        row.Owner.SetActive(true);
        return row;
    }

    public void ReloadList()
    {
        FillQuestInfo();
        listView.ReloadData();
        listView.JumpTo(0);
    }

    protected abstract void FillQuestInfo(List<QuestInfo> quests);

    /// <summary>
    /// The prototype is only a template and a measure of height, so it stays hidden; GetCellView
    /// switches on the rows taken from it.
    /// </summary>
    protected override void OnCreate() => questItemPrototype.Owner.SetActive(false);

    protected override void OnEnable()
    {
        if (listView.Source is not null)
        {
            ReloadList();
            return;
        }
        FillQuestInfo();
        listView.Source = this;
    }

    private void FillQuestInfo()
    {
        questInfos.Clear();
        FillQuestInfo(questInfos);
    }
}
