namespace Orlimo.Services;

/// <summary>What the network reports about any kind of ad. A listener ignores whatever it does not implement.</summary>
public interface IAdListener
{
    void OnFailedToLoad() { }

    void OnShown() { }

    void OnClicked() { }

    void OnExpired() { }
}

public interface IFullScreenAdListener : IAdListener
{
    void OnLoaded() { }

    void OnShowFailed() { }
}

public interface IInterstitialListener : IFullScreenAdListener
{
    void OnClosed() { }
}

public interface IRewardedVideoListener : IFullScreenAdListener
{
    /// <summary>The video has played to its end, and is still on screen.</summary>
    void OnFinished(double amount, string currencyName) { }

    void OnClosed(bool finished) { }
}

public interface IBannerListener : IAdListener
{
    void OnLoaded(int height, bool isPrecache) { }
}

public interface IMediumRectangleListener : IAdListener
{
    void OnLoaded(bool isPrecache) { }
}
