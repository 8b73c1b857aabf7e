namespace Orlimo.Engine;

/// <summary>
/// The root of some interface: it covers the picture, measured in logical units, and is drawn over the cameras.
/// It lies in world space, so positions mean the same on both sides. Disabling it hides it without switching anything off.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is drawn later and pressed first.</summary>
    public int sortingOrder;

    /// <summary>By rising sorting order.</summary>
    internal static List<Canvas> All { get; } = [];

    protected internal override int ExecutionOrder => -1000;

    public static SceneObject Create(string name, int sortingOrder = 0)
    {
        var root = SceneObject.Interface(name).With(new Canvas { sortingOrder = sortingOrder });
        root.RectTransform.Size = Screen.Size;
        root.Transform.LocalScale = new(1 / Screen.UnitsPerWorldUnit);
        return root;
    }

    internal static void DrawAll(Painter painter)
    {
        foreach (var canvas in All)
            Draw(canvas.Owner, painter, 1, Rect.Around(default, Screen.Size / Screen.UnitsPerWorldUnit));
    }

    protected override void OnEnable() => All.Insert(All.FindLastIndex(other => other.sortingOrder <= sortingOrder) + 1, this);

    protected override void OnDisable() => All.Remove(this);

    private static void Draw(SceneObject node, Painter painter, float opacity, Rect visible)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true } group)
            opacity *= group.alpha;
        if (opacity <= 0)
            return;
        painter.Opacity = opacity;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true, color.A: > 0 } shown && FrameRenderer.Reaches(shown, visible))
                FrameRenderer.DrawGuarded(shown, painter);
        }
        var clip = node.Find<Clip>();
        if (clip is not null)
        {
            painter.Canvas.Save();
            painter.EnterUpright(node.Transform.LocalToWorld);
            painter.Canvas.ClipRect(Painter.Upright(node.RectTransform.Rect));
            visible = node.RectTransform.WorldRect;
        }
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            if (node.Transform.Children[i].Owner is { ActiveSelf: true } child)
                Draw(child, painter, opacity, visible);
        }
        if (clip is not null)
            painter.Canvas.Restore();
    }
}
