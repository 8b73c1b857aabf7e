/*
 * Keeps a running count of open ads per kind, plus one on show and minus one on close, and saves
 * it at every change so that it survives a killed process. At the next start the saved counts are
 * reported and cleared before listening begins.
 */
namespace Orlimo.Game;

/// <summary>Reports full-screen ads that were shown and never closed: at quit, or else at the next start.</summary>
public sealed class BrokenAdsLogger : FullAdsListener
{
    private const string InterKey = "BrokenLogger_Inter", RewardedKey = "BrokenLogger_Rewarded";

    private int currentInterAdsCount, currentRewardedAdsCount;

    protected override void OnFirstFrame()
    {
        (currentInterAdsCount, currentRewardedAdsCount) = (Preferences.GetInt(InterKey), Preferences.GetInt(RewardedKey));
        // An interstitial still open when the process died left 1 saved, so BrokenInterAds is
        // logged here with 1.
        Report("");
        StartListening();
    }

    protected override void OnQuit() => Report("OnQuit");

    protected override void OnFullAdShown(FullAdsKind kind) => Count(kind, 1);

    protected override void OnFullAdClosed(FullAdsKind kind) => Count(kind, -1);

    private void Count(FullAdsKind kind, int change)
    {
        if (kind == FullAdsKind.Interstitial)
            currentInterAdsCount += change;
        else
            currentRewardedAdsCount += change;
        Save();
    }

    /// <summary>
    /// Logs only counts above zero, then clears and saves both, so what is reported at quit is not
    /// reported again at the next start.
    /// </summary>
    private void Report(string suffix)
    {
        if (currentRewardedAdsCount > 0)
            Analytics.LogEvent("BrokenRewardedAds" + suffix, currentRewardedAdsCount);
        if (currentInterAdsCount > 0)
            Analytics.LogEvent("BrokenInterAds" + suffix, currentInterAdsCount);
        currentInterAdsCount = currentRewardedAdsCount = 0;
        Save();
    }

    private void Save()
    {
        Preferences.SetInt(InterKey, currentInterAdsCount);
        Preferences.SetInt(RewardedKey, currentRewardedAdsCount);
        Preferences.Flush();
    }
}
