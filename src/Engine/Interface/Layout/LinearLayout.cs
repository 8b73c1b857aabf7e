/*
 * Lines items up along one axis, with the sizes list as working space that runs parallel to the
 * items. Both measuring and arranging refill that list through MeasureEach, so its contents hold
 * only until the next pass. SizeItems then shares out spare or missing room, and Arrange places
 * the results one after another.
 */
namespace Orlimo.Engine;

/// <summary>A row or a column.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public Axis axis;

    /// <summary>Where spare room leaves the items: (0, 0) is the bottom left.</summary>
    public Vector2 alignment = new(0.5f);

    private readonly List<Vector2> sizes = [];

    private int Along => axis == Axis.Horizontal ? 0 : 1;
    private int Across => 1 - Along;

    private protected override Vector2 MeasureItems(List<RectTransform> items, float maxWidth)
    {
        var total = Vector2.Zero;
        total[Along] = MeasureEach(items, maxWidth, growFromNothing: false);
        // An item's height may depend on its width, so a row with a real limit is first sized as
        // it would be when arranged. An unlimited width arrives as float.MaxValue and skips this.
        if (axis == Axis.Horizontal && maxWidth < float.MaxValue / 2)
        {
            total.X = MathF.Min(total.X, maxWidth);
            SizeItems(items, new(maxWidth, 0));
        }
        foreach (var size in sizes)
            total[Across] = MathF.Max(total[Across], size[Across]);
        return total;
    }

    private protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        // Alignment counts upwards but corners count downwards, so Y is turned round.
        var fromCorner = alignment with { Y = 1 - alignment.Y };
        var corner = Vector2.Zero;
        corner[Along] = SizeItems(items, room) * fromCorner[Along];
        for (var i = 0; i < items.Count; i++)
        {
            var (size, element) = (sizes[i], items[i].Owner.Find<LayoutElement>());
            // An item without a set size across the axis is stretched to fill the room.
            if ((axis == Axis.Horizontal ? element?.height : element?.width) is null)
                size[Across] = room[Across];
            corner[Across] = (room[Across] - size[Across]) * fromCorner[Across];
            Place(items[i], corner, size);
            corner[Along] += size[Along] + spacing;
        }
    }

    private float GrowOf(RectTransform item) => item.Owner.Find<LayoutElement>() switch
    {
        { grow: > 0 and var grow } => grow,
        { sharesRow: true, width: null } when axis == Axis.Horizontal => 1,
        _ => 0,
    };

    /// <summary>Fills <see cref="sizes"/> and answers their length along the axis, gaps included.</summary>
    private float MeasureEach(List<RectTransform> items, float maxWidth, bool growFromNothing)
    {
        sizes.Clear();
        var length = spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            var size = Measure(item, maxWidth);
            // Items that grow start at nothing, so their shares split the room itself and not just
            // what their contents leave.
            if (growFromNothing && GrowOf(item) > 0)
                size[Along] = 0;
            sizes.Add(size);
            length += size[Along];
        }
        return length;
    }

    /// <summary>Shares out the room, and answers what is left of it.</summary>
    private float SizeItems(List<RectTransform> items, Vector2 room)
    {
        var spare = room[Along] - MeasureEach(items, room.X, growFromNothing: true);
        var totalShare = 0f;
        for (var i = 0; i < items.Count; i++)
            totalShare += ShareOf(i);
        if (totalShare <= 0)
            return spare;
        for (var i = 0; i < items.Count; i++)
        {
            // The share is read before the size is overwritten, because in an overfull row the
            // share is that size.
            if (ShareOf(i) is not (var share and > 0))
                continue;
            var size = sizes[i];
            // With 200 spare, shares of 1 and 3 add 50 and 150. With 200 missing, widths of 100
            // and 300 shrink to 50 and 150.
            size[Along] = MathF.Max(0, size[Along] + spare * share / totalShare);
            sizes[i] = axis == Axis.Horizontal ? size with { Y = Measure(items[i], size.X).Y } : size;
        }
        return 0;

        // Spare room goes to the items that grow; a row that is too full takes it from those without a set width.
        float ShareOf(int i) =>
            spare >= 0 ? GrowOf(items[i])
            : axis == Axis.Horizontal && items[i].Owner.Find<LayoutElement>()?.width is null ? sizes[i].X
            : 0;
    }
}
