namespace Orlimo.Game;

/// <summary>Records when full-screen ads open and close, requests paid with an ad coin included.</summary>
public sealed class ShowingFullAdsTracker : FullAdsListener
{
    public bool IsShowingFullAds { get; set; }
    public DateTime LastTimeShowFullAds { get; set; }
    public DateTime LastTimeCloseFullAds { get; set; }

    protected override void OnCreate() => StartListening();

    protected override void OnFullAdShown(FullAdsKind kind) => (IsShowingFullAds, LastTimeShowFullAds) = (true, Time.Now);

    protected override void OnFullAdClosed(FullAdsKind kind) => (IsShowingFullAds, LastTimeCloseFullAds) = (false, Time.Now);
}
