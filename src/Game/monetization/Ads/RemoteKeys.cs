namespace Orlimo.Game;

/// <summary>The ad layer's keys in the remote settings.</summary>
public static class RemoteKeys
{
    public const string InterAdsInterval = "interAdsInterval";
    public const string DisableOptAds = "DisableOptAds";
}
