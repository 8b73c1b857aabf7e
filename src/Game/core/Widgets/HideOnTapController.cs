/*
 * Events of TapEngagementTracker choose a target alpha, and OnFrame moves the canvas group towards
 * it. Whether the layer blocks taps changes at once, without waiting for the fade.
 */
namespace Orlimo.Game;

/// <summary>Dims a layer of the interface under tapping; under hard tapping it all but hides it and lets taps through.</summary>
public sealed class HideOnTapController : Component
{
    public const float DimAlpha = 0.8f, HiddenAlpha = 0.1f, MaxAnimationDuration = 0.2f;
    /// <summary>
    /// Alpha per second: 1 / 0.2 = 5, so a full sweep takes 0.2 s and the step from 1 to 0.1 takes
    /// 0.18 s.
    /// </summary>
    private const float MaxAlphaDelta = 1 / MaxAnimationDuration;

    public CanvasGroup canvasGroup = null!;

    private float currentTargetAlpha;

    public void SetNormalState() => (currentTargetAlpha, canvasGroup.blocksRaycasts) = (1, true);

    public void SetDimState() => (currentTargetAlpha, canvasGroup.blocksRaycasts) = (DimAlpha, true);

    public void SetHiddenState() => (currentTargetAlpha, canvasGroup.blocksRaycasts) = (HiddenAlpha, false);

    protected override void OnCreate()
    {
        // The target field starts at 0, so without this the layer would fade out before any tap.
        SetNormalState();
        TapEngagementTracker.OnStartTapping += SetDimState;
        TapEngagementTracker.OnEngagedTapping += SetHiddenState;
        TapEngagementTracker.OnFinishedTapping += SetNormalState;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroy()
    {
        TapEngagementTracker.OnStartTapping -= SetDimState;
        TapEngagementTracker.OnEngagedTapping -= SetHiddenState;
        TapEngagementTracker.OnFinishedTapping -= SetNormalState;
    }

    protected override void OnFrame() =>
        canvasGroup.alpha = Numbers.MoveTowards(canvasGroup.alpha, currentTargetAlpha, MaxAlphaDelta * Time.RealDelta);
}
