/*
 * Reports through scene events whether a monetizable video is available, and rewards the player
 * only after a completed one.
 */
namespace Orlimo.Game;

/// <summary>The button that pays one ad coin for a video.</summary>
public sealed class AddAdCoinByAdsButtonController : ValueDisplayer<bool>
{
    public EventList onAvailable = new(), onNotAvailable = new();

    public void ShowAd() => RewardedAds.ShowMonetizable(OnFinishedWatchingAds);

    protected override bool GetCurrentValue() => RewardedAds.IsMonetizableAdsAvailable;

    protected override void Display(bool currentValue) => (currentValue ? onAvailable : onNotAvailable).Invoke();

    /// <summary>
    /// Static, so it needs nothing of the button by the time the video closes; an unfinished video
    /// pays, logs and counts nothing.
    /// </summary>
    private static void OnFinishedWatchingAds(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Entry.Data.AddAdCoins(1);
        MyAnalytics.LogAddAdCoinsByRewardedAds();
        Entry.Instance.questCriteriaTracker.Add_WatchAdsForAdCoins();
    }
}
