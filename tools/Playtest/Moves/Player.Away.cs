namespace Orlimo.Playtest;

public sealed partial class Player
{
    /// <summary>Stays away, returns, and sits through the interstitial if one greets the return.</summary>
    public void ComeBackAfter(double seconds)
    {
        Away(seconds);
        Wait(1.2);
        if (AdNetwork.Card is not null)
            WatchVideo();
    }
}
