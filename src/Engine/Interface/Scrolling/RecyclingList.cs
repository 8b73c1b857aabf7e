namespace Orlimo.Engine;

/// <summary>Fills the scroll view on its object with just the cells that are in sight, reusing those that leave it.</summary>
public sealed class RecyclingList : Component
{
    public float spacing;
    public Insets padding;

    private readonly List<(float Start, float End)> spans = [];
    private readonly List<ListCell> shown = [], spare = [];
    private bool needsReload;

    /// <summary>The list loads a new source by the end of the frame.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            needsReload |= field != value;
            field = value;
        }
    }

    public ScrollView View => field ??= Get<ScrollView>();
    public IReadOnlyList<ListCell> ActiveCells => shown;

    private bool IsHorizontal => View.axis == Axis.Horizontal;
    private float LeadingPadding => IsHorizontal ? padding.Left : padding.Top;

    /// <summary>Asks the source for everything again, keeping the scroll position as far as it can.</summary>
    public void ReloadData()
    {
        needsReload = false;
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        spans.Clear();
        var end = LeadingPadding - spacing;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
            spans.Add((end + spacing, end += spacing + Source!.GetCellViewSize(this, i)));
        View.content.Size = IsHorizontal
            ? View.content.Size with { X = end + padding.Right }
            : View.content.Size with { Y = end + padding.Bottom };
        LayoutGroup.UpdateAll();
        View.Offset = View.Offset;
        ShowCellsInSight();
    }

    /// <summary>Puts a cell at the start of the view, or as near to it as the list scrolls.</summary>
    /// <param name="centred">Puts it in the middle of the view instead.</param>
    public void JumpTo(int dataIndex, bool centred = false)
    {
        if (needsReload)
            ReloadData();
        if (spans.Count == 0)
            return;
        var (start, end) = spans[Math.Clamp(dataIndex, 0, spans.Count - 1)];
        View.JumpTo(centred ? (start + end - View.ViewLength) / 2 : start - LeadingPadding);
        ShowCellsInSight();
    }

    /// <summary>A spare cell made from this template, or a new copy of it.</summary>
    public T TakeCell<T>(T template) where T : ListCell
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].Template != template)
                continue;
            var reused = (T)spare[i];
            spare.RemoveAt(i);
            return reused;
        }
        var cell = template.Duplicate(View.content);
        cell.Template = template;
        return cell;
    }

    protected override void OnLateFrame()
    {
        if (needsReload)
            ReloadData();
        else
            ShowCellsInSight();
    }

    private void ShowCellsInSight()
    {
        var (first, last, from, to) = (0, -1, View.Offset, View.Offset + View.ViewLength);
        while (first < spans.Count && spans[first].End <= from)
            first++;
        for (last = first - 1; last + 1 < spans.Count && spans[last + 1].Start < to;)
            last++;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].DataIndex < first || shown[i].DataIndex > last)
                Recycle(i);
        }
        for (var index = first; index <= last && index < spans.Count; index++)
        {
            if (index - first >= shown.Count || shown[index - first].DataIndex != index)
                shown.Insert(index - first, Show(index));
        }
    }

    private ListCell Show(int index)
    {
        var cell = Source!.GetCellView(this, index, index);
        var (rect, (start, end)) = (cell.RectTransform, spans[index]);
        cell.DataIndex = index;
        (rect.AnchorMin, rect.AnchorMax) = (new(0, IsHorizontal ? 0 : 1), new(IsHorizontal ? 0 : 1, 1));
        if (IsHorizontal)
            rect.SetOffsets(new(start, padding.Bottom), new(end, -padding.Top));
        else
            rect.SetOffsets(new(padding.Left, -end), new(-padding.Right, -start));
        cell.Owner.SetActive(true);
        return cell;
    }

    private void Recycle(int position)
    {
        var cell = shown[position];
        shown.RemoveAt(position);
        cell.Owner.SetActive(false);
        spare.Add(cell);
    }
}
