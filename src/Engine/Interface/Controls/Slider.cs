/*
 * Turns a press or drag along the track into a number from minValue to maxValue. The pointer's
 * place becomes a fraction, NormalizedValue turns that into a value, and Value stores it and
 * notifies. The fill and handle are not moved there but in OnLateFrame, so they also follow silent
 * changes and new limits.
 */
namespace Orlimo.Engine;

/// <summary>A value chosen along a horizontal track.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float minValue, maxValue = 1;

    /// <summary>The rectangle that the value runs across; the handle is its child.</summary>
    public RectTransform? track, handle;
    public Image? fill;
    public EventList<float> onValueChanged = new();

    [Copied]
    private float current;

    public float Value
    {
        // Clamped again on reading, because the limits can change after the value was stored.
        // Math.Clamp throws if the maximum is below the minimum, hence MathF.Max.
        get => Math.Clamp(current, minValue, MathF.Max(minValue, maxValue));
        set
        {
            // Compares what is stored, after clamping: at a maximum of 1, assigning 1.5 to a
            // slider already at 1 notifies nobody.
            var before = current;
            SetValueWithoutNotify(value);
            if (current != before)
                onValueChanged.Invoke(current);
        }
    }

    public float NormalizedValue
    {
        get => Numbers.InverseLerp(minValue, maxValue, Value);
        set => Value = Numbers.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float value) =>
        current = float.IsNaN(value) ? minValue : Math.Clamp(value, minValue, MathF.Max(minValue, maxValue));

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool OnBeginDrag(Pointer pointer) => IsInteractable;

    public void OnDrag(Pointer pointer)
    {
        var span = track ?? RectTransform;
        if (IsInteractable)
            NormalizedValue = Numbers.InverseLerp(span.Rect.Min.X, span.Rect.Max.X, pointer.In(span).X);
    }

    public void OnEndDrag(Pointer pointer) { }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        fill?.fillAmount = NormalizedValue;
        if (handle is not null)
            handle.AnchorMin = handle.AnchorMax = new(NormalizedValue, 0.5f);
    }
}
