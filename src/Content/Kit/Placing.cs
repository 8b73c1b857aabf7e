namespace Orlimo.Content;

/// <summary>Points of a rectangle, for pinning and aligning.</summary>
public static class At
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chainable sizing and placing of widgets.</summary>
public static class Placing
{
    public static SceneObject Size(this SceneObject widget, float width, float height) => widget.Width(width).Height(height);

    public static SceneObject Width(this SceneObject widget, float width)
    {
        widget.Element().width = widget.RectTransform.Width = width;
        widget.Find<LayoutGroup>()?.fitWidth = false;
        return widget;
    }

    public static SceneObject Height(this SceneObject widget, float height)
    {
        widget.Element().height = widget.RectTransform.Height = height;
        widget.Find<LayoutGroup>()?.fitHeight = false;
        return widget;
    }

    /// <summary>Takes a share of the spare room in its row or column.</summary>
    public static SceneObject Grow(this SceneObject widget, float share = 1)
    {
        widget.Element().grow = share;
        return widget;
    }

    /// <summary>
    /// Leaves the layout and puts the same point of the widget and of its parent together, moved right and up by an offset.
    /// A row or column without a set size takes that of its contents.
    /// </summary>
    public static SceneObject Pin(this SceneObject widget, Vector2 point, float right = 0, float up = 0)
    {
        var (rect, element) = (widget.RectTransform, widget.Element());
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
        rect.SizeDelta = new(element.width ?? 0, element.height ?? 0);
        rect.AnchoredPosition = new(right, up);
        element.ignoreLayout = true;
        if (widget.Find<LayoutGroup>() is { } layout)
            (layout.fitWidth, layout.fitHeight) = (element.width is null, element.height is null);
        return widget;
    }

    /// <summary>Leaves the layout and covers the parent, short of some margins.</summary>
    public static SceneObject Fill(this SceneObject widget, float margin = 0) => widget.Fill(new Insets(margin));

    /// <inheritdoc cref="Fill(SceneObject, float)"/>
    public static SceneObject Fill(this SceneObject widget, Insets margins) =>
        widget.Span(At.BottomLeft, At.TopRight, new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top));

    /// <summary>Leaves the layout and spans the parent's width, between two distances from its top.</summary>
    public static SceneObject Band(this SceneObject widget, float top, float bottom) =>
        widget.Span(At.TopLeft, At.TopRight, new(0, -bottom), new(0, -top));

    public static SceneObject Padding(this SceneObject layout, float all) => layout.Padding(new Insets(all));

    public static SceneObject Padding(this SceneObject layout, float horizontal, float vertical) =>
        layout.Padding(new Insets(horizontal, vertical));

    public static SceneObject Padding(this SceneObject layout, Insets padding)
    {
        layout.Get<LayoutGroup>().padding = padding;
        return layout;
    }

    public static SceneObject Gap(this SceneObject layout, float gap)
    {
        layout.Get<LayoutGroup>().spacing = gap;
        return layout;
    }

    /// <summary>Where the words of a text, or the items of a row or column, sit.</summary>
    public static SceneObject Align(this SceneObject widget, Vector2 point)
    {
        widget.Find<Text>()?.alignment = point;
        widget.Find<LinearLayout>()?.alignment = point;
        return widget;
    }

    private static SceneObject Span(
        this SceneObject widget, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        (widget.RectTransform.AnchorMin, widget.RectTransform.AnchorMax) = (anchorMin, anchorMax);
        widget.RectTransform.SetOffsets(offsetMin, offsetMax);
        widget.Element().ignoreLayout = true;
        return widget;
    }

    private static LayoutElement Element(this SceneObject widget) => widget.Find<LayoutElement>() ?? widget.Add<LayoutElement>();
}
