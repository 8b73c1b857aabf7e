namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>How many paid days are remembered: enough to cover a clock set back by a whole cycle of the calendar.</summary>
    public const int RememberedDates = GameConst.MaxDailyRewardConsecutiveDay + 1;

    // Each list of criteria is parallel to its list of values.
    public List<QuestCriterion> achiCriteria = [], missionCriteria = [];
    public List<int> achiCriterionValues = [], missionCriterionValues = [];
    public List<string> unclaimedAchis = [], unclaimedMissions = [];
    public List<QuestInfo> currentMissions = [];
    public long currentMissionTimeTick = -1;

    /// <summary>
    /// Ticks of the days on which missions were drawn, oldest first. The date of the last drawing may have been taken
    /// back from a wrong date ahead, and a clock put forward again would then draw a day's missions twice.
    /// </summary>
    public List<long> missionDates = [];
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

    public bool HasDrawnMissionsOn(DateTime date) => missionDates.Contains(date.Date.Ticks);

    /// <summary>Stores the date and the day of the cycle of a gift just collected.</summary>
    public void RecordDailyReward(DateTime date, int consecutiveDay)
    {
        (LastTimeCollectedDailyReward, lastDailyRewardConsecutiveDay) = (date.Date, consecutiveDay);
        Remember(dailyRewardDates, date);
    }

    /// <summary>Stores the time at which the day's missions were drawn.</summary>
    public void RecordMissionsDrawn(DateTime time)
    {
        currentMissionTimeTick = time.Ticks;
        Remember(missionDates, time);
    }

    private static void Remember(List<long> dates, DateTime date)
    {
        if (dates.Contains(date.Date.Ticks))
            return;
        dates.Add(date.Date.Ticks);
        if (dates.Count > RememberedDates)
            dates.RemoveRange(0, dates.Count - RememberedDates);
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
