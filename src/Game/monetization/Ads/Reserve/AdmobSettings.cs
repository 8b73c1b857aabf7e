/*
 * Plain data for the scene: test device ids, and lists of ad units, each paired with a weight, for
 * banners and interstitials. Nothing here chooses among the units.
 */
namespace Orlimo.Game;

// The designer's settings for the second network.

public abstract class AdmobBannerBase : Component;

public sealed class AdmobController : Component
{
    public List<string> testDeviceIds = [];
}

public sealed record WeightedAdUnit(MString UnitId, float Weight);

public sealed class RandomAdmobBanner : AdmobBannerBase
{
    public List<WeightedAdUnit> adUnits = [];
}

public sealed class RandomInterstitialAds : Component
{
    public List<WeightedAdUnit> adUnits = [];
}
