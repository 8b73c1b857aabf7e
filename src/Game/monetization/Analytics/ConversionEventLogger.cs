/*
 * Compares the stored count of completed videos with a threshold at each rewarded close, and lets
 * the subclass send its event once the threshold is reached. The threshold starts at the
 * subclass's default and is read again whenever the remote settings update. A preference under
 * sentKey marks the event as sent, and later runs then do not subscribe at all.
 */
namespace Orlimo.Game;

/// <summary>Sends one event per installation, at the first rewarded close after enough videos have been completed.</summary>
public abstract class ConversionEventLogger(string remoteKey, string sentKey, int defaultRewardedCount) : Component
{
    private int rewardedCount;

    protected abstract void SendEvent();

    protected override void OnCreate()
    {
        rewardedCount = defaultRewardedCount;
        if (Preferences.GetInt(sentKey) == 1)
            return;
        Outside.RemoteSettings.Updated += RemoteSettings_Updated;
        RewardedAds.OnClosedAds += RewardedAds_OnClosedAds;
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        // May run a second time on destroy, or without any subscription; removing a handler that
        // is not attached does nothing.
        Outside.RemoteSettings.Updated -= RemoteSettings_Updated;
        RewardedAds.OnClosedAds -= RewardedAds_OnClosedAds;
    }

    private void RemoteSettings_Updated() => rewardedCount = Outside.RemoteSettings.GetInt(remoteKey, defaultRewardedCount);

    private void RewardedAds_OnClosedAds(bool isSuccessul)
    {
        // RewardedAds counts an ad only after this event. With a threshold of 4, the fourth
        // completed video still finds 3 here, and the next close sends the event, whether or not
        // that ad was completed.
        if (Ads.RewardedAdsCompletedCount < rewardedCount)
            return;
        SendEvent();
        StopListening();
        Preferences.SetInt(sentKey, 1);
        Preferences.Flush();
    }
}

public sealed class EngagedEventLogger() : ConversionEventLogger("EngagedRewardedCount", "SentEngagedEvent", 9)
{
    protected override void SendEvent() => Analytics.LogSE_CompleteAchievement("EngagedEvent");
}

public sealed class TutorialEventLogger() : ConversionEventLogger("TutorialRewardedCount", "SentTutorialEvent", 4)
{
    protected override void SendEvent() => Analytics.LogSE_CompleteTutorial(true);
}
