/*
 * Starts a routine at each enabling that hides the button, waits for the delay and shows it again.
 * The wait is skipped only if showImmediatelyIfNoAds is set and no rewarded ad is available.
 */
namespace Orlimo.Game;

/// <summary>Holds back the button that declines a rewarded ad.</summary>
public sealed class NonRewardAdButtonDelay : Component
{
    public SceneObject button = null!;
    public bool showImmediatelyIfNoAds;
    public float delay = 3;

    private Routine? showing;

    protected override void OnEnable() => showing = StartRoutine(ShowButtonDelay());

    /// <summary>
    /// Ends a wait that is still running, so that the next enabling starts a full one.
    /// </summary>
    protected override void OnDisable() => showing?.Stop();

    private IEnumerable<Wait> ShowButtonDelay()
    {
        if (RewardedAds.IsAvailable || !showImmediatelyIfNoAds)
        {
            button.SetActive(false);
            yield return Wait.RealSeconds(delay);
        }
        button.SetActive(true);
    }
}
