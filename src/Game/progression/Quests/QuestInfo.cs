namespace Orlimo.Game;

/// <summary>One quest: a counter that must reach a target. The day's missions are saved by these field names.</summary>
public struct QuestInfo
{
    public string title;
    public bool isMobileOnly;
    public QuestCriterion questCriterion;
    public int targetValue;
    public Currency rewardCurrency;

    /// <summary>In units of <see cref="rewardCurrency"/>. For an undrawn mission, the reward at the top target.</summary>
    public int rewardAdCoinAmount;

    public int minTargetValue, maxTargetValue;
    public int backgroundColorId;
    public string id;

    public readonly bool AvailableOnCurrentPlatform => true;

    public readonly string Description =>
        Entry.Instance.questCriteriaSetting.GetCriterionInfo(questCriterion).GetDescription(targetValue);

    /// <summary>A copy with a target drawn from the range, and the reward scaled down in proportion.</summary>
    public readonly QuestInfo RandomizeTargetValue()
    {
        var target = Chance.Range(minTargetValue, maxTargetValue + 1);
        // Whole numbers throughout: in single precision, 1 / 41 * 41 falls just short of a full reward.
        return this with { targetValue = target, rewardAdCoinAmount = (int)((long)rewardAdCoinAmount * target / maxTargetValue) };
    }
}
