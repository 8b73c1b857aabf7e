namespace Orlimo.Game;

/// <param name="isSuccessul">Whether the reward was earned.</param>
public delegate void RewardedAdsClosedCallback(bool isSuccessul);

public delegate void BannerAvailabilityChangedHandler(IBannerAds bannerAds);

public enum BannerAdsPosition { Top, Bottom }

/// <summary>A source of ads. It may call back on any thread.</summary>
public interface IAds
{
    /// <summary>One of <see cref="AdsIds"/>.</summary>
    string AdId { get; }
}

public interface IInterstitialAds : IAds
{
    bool IsAvailable { get; }

    void Show(Action onClosedCallback);
}

public interface IRewardedAds : IAds
{
    bool IsAvailable { get; }

    /// <summary>Whether showing it earns money.</summary>
    bool IsMonetizable { get; }

    void Show(RewardedAdsClosedCallback onClosedCallback);
}

public interface IBannerAds : IAds
{
    event BannerAvailabilityChangedHandler? OnAvailabilityChanged;

    /// <summary>The source's place in the banner manager's list.</summary>
    int ListId { get; set; }

    bool IsAvailable { get; }

    void Show(BannerAdsPosition position);

    void Hide();
}
