namespace Orlimo.Content;

/// <summary>The widgets. Each answers a scene object, so a screen is a few nested calls.</summary>
public static partial class Kit
{
    /// <summary>A bare rectangle, whose children place themselves.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject> children) => SceneObject.Interface().Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject> items) =>
        Box(items).With(new LinearLayout { axis = Axis.Horizontal, spacing = Theme.Gap });

    public static SceneObject Column(params IEnumerable<SceneObject> items) =>
        Box(items).With(new LinearLayout { axis = Axis.Vertical, spacing = Theme.Gap });

    public static SceneObject Grid(int columns, float cellHeight, params IEnumerable<SceneObject> cells) =>
        Box(cells).With(new GridLayout { columns = columns, cellHeight = cellHeight, spacing = Theme.Gap });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Box().Grow();

    public static SceneObject Slab(Color color, float radius = 0) => Box().On(color, radius);

    /// <summary>Gives a row, column or box a rounded ground.</summary>
    public static SceneObject On(this SceneObject widget, Color color, float radius = Theme.CardRadius) =>
        widget.With(new Image { color = color, cornerRadius = radius });

    /// <summary>A padded column on a card.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> items) => Column(items).Padding(16, 12).On(Theme.Card);

    /// <summary>A padded row on a card: one line of a list.</summary>
    public static SceneObject CardRow(params IEnumerable<SceneObject> items) => Row(items).Gap(12).Padding(14, 10).On(Theme.Card);

    /// <summary>Scrolls a row, column or grid that is longer than the room for it. Give the result a size.</summary>
    public static SceneObject Scroller(SceneObject layout, Axis axis = Axis.Vertical)
    {
        var group = layout.Get<LayoutGroup>();
        (group.fitWidth, group.fitHeight) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        return ScrollViewAround(layout, axis);
    }

    /// <summary>A recycling list. Give it a size, and keep its hidden cell templates anywhere beside it.</summary>
    public static SceneObject ScrollList(Axis axis = Axis.Vertical, float gap = Theme.Gap, Insets padding = default) =>
        ScrollViewAround(Box(), axis).With(new RecyclingList { spacing = gap, padding = padding });

    private static SceneObject ScrollViewAround(SceneObject content, Axis axis)
    {
        var (rect, isVertical) = (content.RectTransform, axis == Axis.Vertical);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = isVertical
            ? (At.TopLeft, At.TopRight, At.TopLeft)
            : (At.BottomLeft, At.TopLeft, At.TopLeft);
        var thumb = Slab(Theme.Muted.WithAlpha(0.45f), 2).Named("thumb");
        // The thumb runs just outside a vertical list, in the margin that every popup leaves there.
        (thumb.RectTransform.SizeDelta, thumb.RectTransform.AnchoredPosition) = isVertical
            ? (new Vector2(4, 0), new Vector2(8, 0))
            : (new(0, 3), new(0, 3));
        var window = Box(content).With(new Clip()).Fill();
        return Box(window, thumb).Blocking().Named("list")
            .With(new ScrollView { content = rect, axis = axis, thumb = thumb.Get<Image>() });
    }
}
