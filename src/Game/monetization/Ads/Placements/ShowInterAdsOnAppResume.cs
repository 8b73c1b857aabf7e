namespace Orlimo.Game;

/// <summary>Offers an interstitial just after the player comes back to the game.</summary>
public sealed class ShowInterAdsOnAppResume : Component
{
    /// <summary>Focus gained this early in a run is the launch, not a return.</summary>
    public float minSeconds = 10;

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            StopAllRoutines();
        else if (Time.Real >= minSeconds)
            StartRoutine(ShowDelay());
    }

    private static IEnumerable<Wait> ShowDelay()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // The income for the time away makes an offer of its own, which this ad would cover.
        if (!Entry.Instance.backgroundMiner.collectPanel.ActiveSelf)
            InterstitialAds.ShowQuick();
    }
}
