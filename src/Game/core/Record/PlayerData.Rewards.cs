namespace Orlimo.Game;

public sealed partial class PlayerData
{
    // Each list of criteria is parallel to its list of values.
    public List<QuestCriterion> achiCriteria = [], missionCriteria = [];
    public List<int> achiCriterionValues = [], missionCriterionValues = [];
    public List<string> unclaimedAchis = [], unclaimedMissions = [];
    public List<QuestInfo> currentMissions = [];
    public long currentMissionTimeTick = -1;
    public bool claimedMissionGrandReward;

    public long lastTimeCollectedDailyReward = -1;
    public int lastDailyRewardConsecutiveDay = -1;

    public int luckyWheelSpinsCount, luckyWheelWinCount, luckyWheelLoseCount;

    /// <summary>The store transactions that have been paid out, in case the store delivers one again.</summary>
    public List<string> grantedTransactionIds = [];

    public int LuckyWheelSpinsCount { get => luckyWheelSpinsCount; set => luckyWheelSpinsCount = value; }
    public int LuckyWheelWinCount { get => luckyWheelWinCount; set => luckyWheelWinCount = value; }
    public int LuckyWheelLoseCount { get => luckyWheelLoseCount; set => luckyWheelLoseCount = value; }

    public int LastDailyRewardConsecutiveDay
    {
        get => lastDailyRewardConsecutiveDay;
        set => lastDailyRewardConsecutiveDay = value;
    }

    /// <summary>The least date if there has been none.</summary>
    public DateTime LastTimeCollectedDailyReward
    {
        get => new(Math.Max(lastTimeCollectedDailyReward, 0));
        set => lastTimeCollectedDailyReward = value.Ticks;
    }

    public void AddLuckyWheelResult(bool win)
    {
        luckyWheelSpinsCount++;
        if (win)
            luckyWheelWinCount++;
        else
            luckyWheelLoseCount++;
    }
}
