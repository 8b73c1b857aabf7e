namespace Orlimo.Playtest;

public sealed partial class Player
{
    /// <summary>From a player's start: gives consent if asked, and sits through the splash.</summary>
    public void ReachMainScene()
    {
        Wait(0.5);
        if (CanTap("ALLOW"))
            Tap("ALLOW");
        WaitUntil(() => Entry is not null && TavrinLoadNextScene.FinishedLoading);
        Wait(0.35);
    }

    /// <summary>From a player's start to the fight, with the guided tutorials still to come.</summary>
    public void SkipStory()
    {
        ReachMainScene();
        if (CanTap("skip story"))
            Go("skip story");
    }
}
