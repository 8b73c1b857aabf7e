namespace Orlimo.Playtest;

public sealed partial class Player
{
    /// <summary>From the field, with the developer menu still locked, to the end of a boss fight and its gift popup.</summary>
    public void SitOutBossFight()
    {
        EnterAccessCode();
        UseTool("FIGHT A BOSS");
        WaitUntil(() => !The<Bossfight>().IsInBossfight);
        Wait(0.35);
    }

    /// <summary>Picks the first box, and waits until it has opened.</summary>
    public void OpenBossGift()
    {
        Tap("gift box");
        WaitUntil(() => CanTap("TAKE IT"));
    }
}
