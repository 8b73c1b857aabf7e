/*
 * Keeps the scroll position in the content's own anchored position, which Offset reads and writes
 * within 0 and MaxOffset. A drag sets Offset directly, while OnAnimate measures its speed. Once
 * the drag ends, Glide spends that velocity and any wheel travel still owed, and the thumb is then
 * refreshed from the result.
 */
namespace Orlimo.Engine;

/// <summary>Slides its content, which hangs from the top left corner, by drag, wheel and inertia.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float Friction = 4.5f, UnitsPerNotch = 90, WheelRate = 18, MinThumbShare = 0.08f;

    public RectTransform content = null!;
    public Axis axis = Axis.Vertical;

    /// <summary>Stretched along the axis to show which part is in view; hidden while all of it is.</summary>
    public Graphic? thumb;

    private float velocity, wheelLeft, grabbedAt, lastOffset;
    private bool isDragging;

    /// <summary>How far the start of the content lies before the start of the view.</summary>
    public float Offset
    {
        // Scrolling onwards moves the content left, which is negative X, or up, which is positive
        // Y.
        get => axis == Axis.Horizontal ? -content.AnchoredPosition.X : content.AnchoredPosition.Y;
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            content.AnchoredPosition = axis == Axis.Horizontal
                ? content.AnchoredPosition with { X = -offset }
                : content.AnchoredPosition with { Y = offset };
        }
    }

    public float ViewLength => Along(RectTransform.Size);
    public float MaxOffset => MathF.Max(0, Along(content.Size) - ViewLength);

    /// <summary>0 is the left end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Numbers.InverseLerp(0, MaxOffset, Offset);
        set => JumpTo(value * MaxOffset);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalNormalizedPosition
    {
        // Offset already follows the axis, so the horizontal property serves a column too and only
        // needs turning round.
        get => 1 - HorizontalNormalizedPosition;
        set => HorizontalNormalizedPosition = 1 - value;
    }

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = offset;
    }

    public void StopMovement() => velocity = wheelLeft = 0;

    public bool OnBeginDrag(Pointer pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // A drag mainly across the axis is left to the handlers above: in a horizontal view a move
        // of (3, 10) is refused, as 3 is less than 5.
        if (Along(moved) < MathF.Max(moved.X, moved.Y) / 2 || MaxOffset == 0)
            return false;
        (grabbedAt, lastOffset) = (Offset + Along(pointer.PressPosition), Offset);
        return isDragging = true;
    }

    /// <summary>
    /// Grabbed at offset 40 with the press at 300, grabbedAt is 340, so a pointer at 280 gives
    /// offset 60.
    /// </summary>
    public void OnDrag(Pointer pointer) => Offset = grabbedAt - Along(pointer.Position);

    public void OnEndDrag(Pointer pointer) => isDragging = false;

    /// <summary>
    /// Notches add to the travel still owed, so quick turns build up. A positive notch scrolls back
    /// towards the start.
    /// </summary>
    internal void Turn(float notches) => (velocity, wheelLeft) = (0, wheelLeft - notches * UnitsPerNotch);

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    protected override void OnAnimate()
    {
        var delta = Time.RealDelta;
        // Blending evens out jerky frames: at a delta of 1/60 the newest speed has a weight of
        // 0.25.
        if (isDragging && delta > 0)
            (velocity, lastOffset) = (Numbers.Lerp(velocity, (Offset - lastOffset) / delta, delta * 15), Offset);
        else if (!isDragging)
            Glide(delta);
        ShowThumb();
    }

    private float Along(Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    private void Glide(float delta)
    {
        // The exponential makes the pace independent of frame length, and the last half unit is
        // taken at once because the decay alone would never finish.
        var wheelStep = MathF.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * delta));
        var wanted = Offset + velocity * delta + wheelStep;
        Offset = wanted;
        wheelLeft -= wheelStep;
        velocity = MathF.Abs(velocity) < 5 ? 0 : velocity * MathF.Exp(-Friction * delta);
        // A difference means that Offset was clamped at an end, so the remaining motion is
        // dropped.
        if (Offset != wanted)
            StopMovement();
    }

    private void ShowThumb()
    {
        if (thumb is null || !(thumb.Enabled = MaxOffset > 0))
            return;
        // A view of 200 over content of 800 gives 200 / (200 + 600), a quarter of the bar.
        var (bar, share) = (thumb.RectTransform, MathF.Max(MinThumbShare, ViewLength / (ViewLength + MaxOffset)));
        var start = (1 - share) * (axis == Axis.Horizontal ? HorizontalNormalizedPosition : VerticalNormalizedPosition);
        bar.AnchorMin = axis == Axis.Horizontal ? new(start, 0) : new(1, start);
        bar.AnchorMax = axis == Axis.Horizontal ? new(start + share, 0) : new(1, start + share);
    }
}
