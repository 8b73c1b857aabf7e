namespace Kestra;

/// <summary>The base of components that act on an interface rectangle.</summary>
public abstract class OutsiteTargetRectTransform : Component
{
    /// <summary>Left unset, its own.</summary>
    public RectTransform? targetRectTransform;

    public RectTransform TargetRectTransform { get => targetRectTransform ?? RectTransform; set => targetRectTransform = value; }
}
