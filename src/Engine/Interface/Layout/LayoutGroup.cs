namespace Orlimo.Engine;

/// <summary>Places its object's active children, whenever they or its own size have changed.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    private const int MaxPasses = 8;
    private static readonly List<LayoutGroup> Active = [];

    /// <summary>Whether the object takes the size of its contents. Only for one that no layout above it sizes.</summary>
    public bool fitWidth, fitHeight;
    public Insets padding;
    public float spacing;

    private readonly List<RectTransform> items = [];
    private (Vector2, Insets, float)? arrangedFor;

    /// <summary>
    /// Brings every layout up to date. The frame does this before drawing; call it to measure something sooner.
    /// </summary>
    public static void UpdateAll()
    {
        for (var (pass, changed) = (0, true); changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (var group in Active)
                changed |= group.Update();
        }
    }

    Vector2 IMeasurable.Measure(float maxWidth) => MeasureItems(CollectItems(), maxWidth - padding.Size.X) + padding.Size;

    internal void Invalidate() => arrangedFor = null;

    protected override void OnEnable()
    {
        Invalidate();
        Active.Add(this);
    }

    protected override void OnDisable() => Active.Remove(this);

    private protected static Vector2 Measure(RectTransform item, float maxWidth)
    {
        var element = item.Owner.Find<LayoutElement>();
        if (element is { width: { } width, height: { } height })
            return new(width, height);
        var natural = item.Owner.Find<IMeasurable>()?.Measure(element?.width ?? maxWidth) ?? default;
        return new(element?.width ?? natural.X, element?.height ?? natural.Y);
    }

    private protected abstract Vector2 MeasureItems(List<RectTransform> items, float maxWidth);

    private protected abstract void Arrange(List<RectTransform> items, Vector2 room);

    /// <param name="corner">The item's top left corner, rightwards and downwards from inside the padding.</param>
    private protected void Place(RectTransform item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = new(0, 1);
        item.SizeDelta = size;
        item.AnchoredPosition = new(
            padding.Left + corner.X + size.X * item.Pivot.X,
            -padding.Top - corner.Y - size.Y * (1 - item.Pivot.Y));
    }

    private bool Update()
    {
        var rect = RectTransform;
        if (arrangedFor == (rect.Size, padding, spacing))
            return false;
        if (fitWidth || fitHeight)
        {
            var natural = ((IMeasurable)this).Measure(fitWidth ? float.MaxValue : rect.Width);
            rect.Size = new(fitWidth ? natural.X : rect.Width, fitHeight ? natural.Y : rect.Height);
        }
        Arrange(CollectItems(), rect.Size - padding.Size);
        arrangedFor = (rect.Size, padding, spacing);
        return true;
    }

    private List<RectTransform> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is RectTransform { Owner.ActiveSelf: true } child
                && child.Owner.Find<LayoutElement>() is not { ignoreLayout: true })
            {
                items.Add(child);
            }
        }
        return items;
    }
}
