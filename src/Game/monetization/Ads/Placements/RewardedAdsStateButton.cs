/*
 * Asks RewardedAds for its availability every frame and invokes one of two event lists, but only
 * when the answer differs from the last one.
 */
namespace Orlimo.Game;

/// <summary>Tells the scene whether a rewarded request can be served.</summary>
public sealed class RewardedAdsStateButton : Component
{
    public bool monetizableAdsOnly;
    public EventList setAvailableState = new(), setUnavailableState = new();

    private bool lastState;

    protected override void OnEnable() => SetState(RewardedAds.IsAvailable);

    protected override void OnFrame()
    {
        var state = monetizableAdsOnly ? RewardedAds.IsMonetizableAdsAvailable : RewardedAds.IsAvailable;
        if (state != lastState)
            SetState(state);
    }

    /// <summary>
    /// OnEnable calls this without comparing, so the scene gets its state afresh even if lastState
    /// already holds it.
    /// </summary>
    private void SetState(bool isAvailable)
    {
        lastState = isAvailable;
        (isAvailable ? setAvailableState : setUnavailableState).Invoke();
    }
}
