namespace Orlimo.Engine;

/// <summary>
/// Something drawn. Under a canvas it is drawn with the interface, in scene order;
/// anywhere else the cameras draw it, by sorting order.
/// </summary>
public abstract class Renderer : Component
{
    public Color color = Color.White;
    public int sortingOrder;

    /// <summary>
    /// Whether a camera saw it in the last frame. Kept only on objects with an <see cref="IVisibilityListener"/>.
    /// </summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The world rectangle that it may draw in.</summary>
    public abstract Rect Bounds { get; }

    internal int ListIndex { get; set; }

    internal abstract void Draw(Painter painter);

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);
}

/// <summary>Told when the renderer on its object enters or leaves the cameras' sight.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible() { }

    void OnBecameInvisible() { }
}
