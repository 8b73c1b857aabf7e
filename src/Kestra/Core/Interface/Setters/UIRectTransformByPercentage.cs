namespace Kestra;

/// <summary>The base of setters that size a rectangle by a fraction between two limits.</summary>
public abstract class UIRectTransformByPercentage : ContentSetter
{
    /// <summary>Left unset, its own.</summary>
    public RectTransform? targetRectTransform;
    public float minValue, maxValue, currentPercentage = 0.5f;

    public float CurrentPercentage { get => currentPercentage; set => currentPercentage = value; }
    public float CurrentValue => minValue + (maxValue - minValue) * currentPercentage;
}

/// <summary>Sizes the width.</summary>
public sealed class UISetWidthByPercentage : UIRectTransformByPercentage
{
    protected override void SetContent()
    {
        var rectangle = targetRectTransform ?? RectTransform;
        rectangle.SizeDelta = rectangle.SizeDelta with { X = CurrentValue };
    }
}
