/*
 * Passes the network's video callbacks to the base class, which holds the open request.
 */
namespace Orlimo.Game;

/// <summary>The network's rewarded videos.</summary>
public sealed class AppodealRewarded() : AppodealFullScreenAds(AdType.RewardedVideo), IRewardedAds, IRewardedVideoListener
{
    public string AdId => AdsIds.AppodealRewarded;
    public bool IsMonetizable => true;

    public void Init() => Outside.AdNetwork.SetRewardedVideoListener(this);

    public void Show(RewardedAdsClosedCallback onClosedCallback) => Open(onClosedCallback);

    /// <summary>
    /// Does not close the request; the mark lets one that times out before OnClosed still count as
    /// completed.
    /// </summary>
    public void OnFinished(double amount, string currencyName) => MarkFinished();

    public void OnClosed(bool finished) => Close(finished);
}
