namespace Orlimo.Engine;

/// <summary>The data behind a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>Along the list's axis.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell from the list and fills it in.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

/// <summary>One view of a recycling list, which shows different data as the list scrolls.</summary>
public class ListCell : Component
{
    public int DataIndex { get; internal set; } = -1;

    internal ListCell? Template { get; set; }
}
