namespace Orlimo.Game;

/// <summary>Makes a rewarded request from a scene binding, and tells the scene how it ended.</summary>
public sealed class RewardedAdsTrigger : Component
{
    public OrderedEventDispatcher onCompleted = new(), onSkipped = new();

    public void TryShowAds()
    {
        if (RewardedAds.IsAvailable)
            RewardedAds.Show(isCompleted => (isCompleted ? onCompleted : onSkipped).Dispatch());
    }
}

/// <summary>Offers an interstitial from a scene binding.</summary>
public sealed class InterstitialAdsLauncher : Component
{
    public void TryShow() => InterstitialAds.ShowQuick();
}
