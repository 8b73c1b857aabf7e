/*
 * Holds the source ids as constants: the Appodeal sources return theirs as AdId, and changing a
 * value would make the analytics see a different source.
 */
namespace Orlimo.Game;

/// <summary>The ids by which the analytics know the ad sources.</summary>
public static class AdsIds
{
    public const string AdCoinRewarded = "AdCoinRewarded";
    public const string AppodealInterstitial = "AppodealInter";
    public const string AppodealRewarded = "AppodealRewarded";
    public const string AppodealBanner = "AppodealBanner";
    public const string AdmobInterstitial = "AdmobInter";
    public const string AdmobRewarded = "AdmobRewarded";
    public const string AdmobBanner = "AdmobBanner";
    public const string OptimizationInterstitial = "OptAds";
}
