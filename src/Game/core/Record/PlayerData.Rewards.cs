namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>Enough to cover a clock set back by a whole cycle of the calendar.</summary>
    public const int RememberedDailyRewardDates = GameConst.MaxDailyRewardConsecutiveDay + 1;

    // Each list of criteria is parallel to its list of values.
    public List<QuestCriterion> achiCriteria = [], missionCriteria = [];
    public List<int> achiCriterionValues = [], missionCriterionValues = [];
    public List<string> unclaimedAchis = [], unclaimedMissions = [];
    public List<QuestInfo> currentMissions = [];
    public long currentMissionTimeTick = -1;
    public bool claimedMissionGrandReward;

    public long lastTimeCollectedDailyReward = -1;
    public int lastDailyRewardConsecutiveDay = -1;

    /// <summary>
    /// Ticks of the dates of the latest gifts, oldest first. The last collection's date alone may have been taken back
    /// from a wrong date ahead, and a clock put forward again would then find those days unpaid.
    /// </summary>
    public List<long> dailyRewardDates = [];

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

    public bool HasCollectedDailyRewardOn(DateTime date) => dailyRewardDates.Contains(date.Date.Ticks);

    /// <summary>Stores the date and the day of the cycle of a gift just collected.</summary>
    public void RecordDailyReward(DateTime date, int consecutiveDay)
    {
        (LastTimeCollectedDailyReward, lastDailyRewardConsecutiveDay) = (date.Date, consecutiveDay);
        dailyRewardDates.Add(date.Date.Ticks);
        if (dailyRewardDates.Count > RememberedDailyRewardDates)
            dailyRewardDates.RemoveRange(0, dailyRewardDates.Count - RememberedDailyRewardDates);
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
