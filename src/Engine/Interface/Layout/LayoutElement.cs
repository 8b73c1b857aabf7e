namespace Orlimo.Engine;

public enum Axis { Horizontal, Vertical }

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>Tells the layout above how to treat this object. A size left unset is that of the contents.</summary>
public sealed class LayoutElement : Component
{
    public float? width, height;

    /// <summary>Its share of the room left over along the layout's axis.</summary>
    public float grow;

    /// <summary>In a row, and without a set width, it grows as if by one share. A column is not affected.</summary>
    public bool sharesRow;

    /// <summary>The object keeps its own anchors and takes up no room.</summary>
    public bool ignoreLayout;
}

/// <summary>Has a natural size, given a limit to its width.</summary>
internal interface IMeasurable
{
    Vector2 Measure(float maxWidth);
}
