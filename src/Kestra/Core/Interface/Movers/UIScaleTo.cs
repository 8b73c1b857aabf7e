/*
 * Scale starts a routine when there is a duration and otherwise hands over to ScaleImmediately.
 * Both take their target from GetTargetScale and dispatch onFinishScaling at the end.
 */
namespace Kestra;

/// <summary>Scales a rectangle, in game time; with no duration, at once. An axis that is not used keeps its value.</summary>
public sealed class UIScaleTo : OutsiteTargetRectTransform
{
    public OrderedEventDispatcher onFinishScaling = new();
    public Vector3 desireTargetScale;
    public float duration = 0.5f;
    public bool useX, useY, useZ;

    public void Scale()
    {
        if (duration > 0)
            StartRoutine(ScaleAsync(TargetRectTransform.LocalScale3));
        else
            ScaleImmediately();
    }

    public void ScaleImmediately()
    {
        TargetRectTransform.LocalScale3 = GetTargetScale(TargetRectTransform.LocalScale3);
        onFinishScaling.Dispatch();
    }

    /// <summary>
    /// With just useX set, a start of (1, 2, 1) and a desired (3, 3, 3) give (3, 2, 1).
    /// </summary>
    public Vector3 GetTargetScale(Vector3 startScale) => startScale.WithAxesOf(desireTargetScale, useX, useY, useZ);

    private IEnumerable<Wait> ScaleAsync(Vector3 start)
    {
        var target = GetTargetScale(start);
        for (var elapsed = 0f; elapsed < duration;)
        {
            // Time is added before the write, so the last pass has a ratio of at least 1: steps of
            // 0.2 in 0.5 give 0.4, 0.8 and 1.2.
            elapsed += Time.Delta;
            TargetRectTransform.LocalScale3 = Numbers.Lerp(start, target, elapsed / duration);
            yield return Wait.EndOfFrame;
        }
        onFinishScaling.Dispatch();
    }
}
