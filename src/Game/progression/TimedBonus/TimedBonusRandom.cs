namespace Orlimo.Game;

/// <summary>An offer that stands for a random one of some others, and borrows that one's reward.</summary>
public sealed class TimedBonusRandom : TimedBonus
{
    public List<TimedBonus> bonuses = [];

    private TimedBonus? lastPicked;

    public override bool CanActivateNow()
    {
        if (!base.CanActivateNow())
            return false;
        if (lastPicked?.CanActivateNow() != true)
            lastPicked = PickRandomBonus();
        return lastPicked is not null;
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        lastPicked = null;
    }

    protected internal override void OnPlayOffer()
    {
        var picked = lastPicked;
        base.OnPlayOffer();
        picked?.OnPlayOffer();
    }

    private TimedBonus? PickRandomBonus() => TimedBonusManager.PickEligible(bonuses);
}
