namespace Orlimo.Game;

/// <summary>Shows and hides the banner from scene bindings.</summary>
public sealed class BannerAdsController : Component
{
    public BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom;

    public void TryShowBannerAds() => BannerAds.Show(bannerAdsPosition);

    public void TryHideBannerAds() => BannerAds.Hide();
}

/// <summary>Follows whether a banner is wanted.</summary>
public sealed class BannerMockupView : ValueDisplayer<bool>
{
    public EventList showDelegate = new(), hideDelegate = new();

    protected override bool GetCurrentValue() => BannerAds.IsShowing;

    protected override void Display(bool currentValue) => (currentValue ? showDelegate : hideDelegate).Invoke();
}

/// <summary>Names the active banner source.</summary>
public sealed class CurrentBannerAdIdDisplayer : ValueDisplayer<int>
{
    protected override int GetCurrentValue() => BannerAds.ActiveBannerAdsListId;

    protected override string GetString(int value) => BannerAds.ActiveBannerAdsId;
}
