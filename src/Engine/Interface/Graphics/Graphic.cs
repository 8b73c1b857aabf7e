namespace Orlimo.Engine;

/// <summary>Something drawn in an anchored rectangle.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether it catches presses, even when it is transparent.</summary>
    public bool raycastTarget;

    private Color fadeFrom = Color.White, fadeTo = Color.White;
    private float fadeStart, fadeSeconds;

    /// <summary>A second colour, multiplied in, that belongs to the state of a control.</summary>
    public Color Tint => fadeSeconds > 0 ? Color.Lerp(fadeFrom, fadeTo, (Time.Real - fadeStart) / fadeSeconds) : fadeTo;

    public override Rect Bounds => RectTransform.WorldRect;

    /// <summary>Fades <see cref="Tint"/>, in real time.</summary>
    public void CrossFadeColor(Color target, float seconds) =>
        (fadeFrom, fadeTo, fadeStart, fadeSeconds) = (Tint, target, Time.Real, seconds);
}
