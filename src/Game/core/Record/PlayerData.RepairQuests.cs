namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>A time outside the calendar reads as its field's "never".</summary>
    private static long Ticks(long ticks, long never) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : never;

    private void CorrectTimes()
    {
        var fresh = new PlayerData();
        lastTimeSaved = Ticks(lastTimeSaved, fresh.lastTimeSaved);
        installTime = Ticks(installTime, fresh.installTime);
        lastTimeGetSteamDailyAdCoins = Ticks(lastTimeGetSteamDailyAdCoins, fresh.lastTimeGetSteamDailyAdCoins);
        lastTimeCollectedDailyReward = Ticks(lastTimeCollectedDailyReward, fresh.lastTimeCollectedDailyReward);
        currentMissionTimeTick = Ticks(currentMissionTimeTick, fresh.currentMissionTimeTick);
        lastTimeTapBoosted = Ticks(lastTimeTapBoosted, fresh.lastTimeTapBoosted);
        lastTimeCollectBoosted = Ticks(lastTimeCollectBoosted, fresh.lastTimeCollectBoosted);
        lastTimeBallBoosted = Ticks(lastTimeBallBoosted, fresh.lastTimeBallBoosted);
        lastTimeIncorruptibleBoosted = Ticks(lastTimeIncorruptibleBoosted, fresh.lastTimeIncorruptibleBoosted);
        dailyRewardDates.RemoveAll(ticks => Ticks(ticks, -1) < 0);
        missionDates.RemoveAll(ticks => Ticks(ticks, -1) < 0);
        lastTimeAddCoin = Ticks(lastTimeAddCoin, fresh.lastTimeAddCoin);
        lastDailyRewardConsecutiveDay = InRange(lastDailyRewardConsecutiveDay, -1, GameConst.MaxDailyRewardConsecutiveDay, -1);
    }

    private void CorrectQuests()
    {
        CorrectCriteria(achiCriteria, achiCriterionValues);
        CorrectCriteria(missionCriteria, missionCriterionValues);
        unclaimedAchis.RemoveAll(id => id is null);
        unclaimedMissions.RemoveAll(id => id is null);
        grantedTransactionIds.RemoveAll(id => id is null);
        // A mission with nothing to reach would count as done the moment it is drawn, and pay for nothing.
        var dropped = currentMissions.RemoveAll(quest =>
            !Enum.IsDefined(quest.questCriterion) || !Enum.IsDefined(quest.rewardCurrency) || quest.targetValue <= 0);
        // A day left with no missions at all is drawn again, as a day never drawn is.
        if (dropped > 0 && currentMissions.Count == 0)
            currentMissionTimeTick = new PlayerData().currentMissionTimeTick;
        for (var i = 0; i < currentMissions.Count; i++)
        {
            var quest = currentMissions[i];
            currentMissions[i] = quest with { title = quest.title ?? "", id = quest.id ?? "" };
        }
    }

    /// <summary>Keeps the counters the game knows, each with a count of zero or more beside it.</summary>
    private static void CorrectCriteria(List<QuestCriterion> keys, List<int> values)
    {
        Pad(values, keys.Count, 0);
        Cut(values, keys.Count);
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            values[i] = Math.Max(values[i], 0);
            if (Enum.IsDefined(keys[i]))
                continue;
            keys.RemoveAt(i);
            values.RemoveAt(i);
        }
    }
}
