/*
 * Remembers the last request in showing and position, so that OnLoaded can carry out a Show that
 * came too early. Availability reports go to BannerAds, which chooses the source. Callbacks may
 * come on another thread, hence the volatile fields.
 */
namespace Orlimo.Game;

/// <summary>The network's banner. One asked for before any has loaded is shown with the first load.</summary>
public sealed class AppodealBanner : Component, IBannerAds, IBannerListener
{
    private volatile bool showing, isLoaded;
    private volatile BannerAdsPosition position;

    public event BannerAvailabilityChangedHandler? OnAvailabilityChanged;

    public string AdId => AdsIds.AppodealBanner;
    public int ListId { get; set; }
    public bool IsAvailable { get; private set; }

    public void Init() => Outside.AdNetwork.SetBannerListener(this);

    public void Show(BannerAdsPosition position)
    {
        // Written before showing, so that a load on another thread that sees the flag also sees
        // this position.
        this.position = position;
        showing = true;
        if (!isLoaded)
            return;
        Outside.AdNetwork.Show(position switch
        {
            BannerAdsPosition.Top => AdType.BannerTop,
            BannerAdsPosition.Bottom => AdType.BannerBottom,
            _ => throw new NotImplementedException(),
        });
    }

    public void Hide()
    {
        // Cleared so that a later load does not bring the banner back.
        showing = false;
        Outside.AdNetwork.Hide(AdType.Banner);
    }

    public void OnLoaded(int height, bool isPrecache)
    {
        IsAvailable = isLoaded = true;
        OnAvailabilityChanged?.Invoke(this);
        if (showing)
            Show(position);
    }

    public void OnFailedToLoad()
    {
        // isLoaded stays as it is: it records that a banner has loaded at some time, while
        // IsAvailable follows the latest report.
        IsAvailable = false;
        OnAvailabilityChanged?.Invoke(this);
        Log.Info("Appodeal, BannerFailedToLoad");
    }

    public void OnExpired() => Log.Info("Appodeal, BannerExpired");
}

/// <summary>A listener for medium rectangles, which the game does not place.</summary>
public sealed class AppodealMREC : Component, IMediumRectangleListener;
