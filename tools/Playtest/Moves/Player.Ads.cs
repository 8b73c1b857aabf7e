namespace Orlimo.Playtest;

public sealed partial class Player
{
    public HouseAdNetwork AdNetwork => (HouseAdNetwork)Outside.AdNetwork;
    public SandboxStore Store => (SandboxStore)Outside.Store;

    /// <summary>Sits through the ad that is up or about to be, of either kind, closes it and lets the close arrive.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => AdNetwork.Card is { IsFinished: true }, HouseCard.RewardedSeconds + 2);
        Tap("close ad");
        Frames(3);
    }

    /// <summary>Takes the coins that an ad break leaves, once their popup has had its turn.</summary>
    public void CollectAdBreakBonus()
    {
        Wait(0.4);
        if (Sees("AD BREAK BONUS"))
            Go("COLLECT");
    }

    /// <summary>Skips the rewarded card that is up or about to be, and lets the close arrive.</summary>
    public void SkipVideo()
    {
        WaitUntil(() => AdNetwork.Card is not null, 2);
        Frames(2);
        Tap("SKIP");
        Frames(3);
    }
}
