namespace Orlimo.Game;

/// <summary>The daily missions. The day is the server's, looked at again at each of its answers.</summary>
public sealed class MissionManager : QuestManager
{
    public DailyMissionGenerator dailyMissionGenerator = null!;

    /// <summary>The server time has arrived, and the day's missions are settled.</summary>
    public event Action? OnFullyLoaded;

    public bool IsGrandRewardClaimable() =>
        UnclaimedCount == 0 && TotalQuestsCount > 0 && CompletedQuestsCount == TotalQuestsCount
        && !Entry.Data.claimedMissionGrandReward;

    protected override void OnBeforeInit()
    {
        InternetTime.OnUpdated += InternetTime_OnUpdated;
        fullyLoaded = UpdateMissions(reloadQuests: false);
    }

    protected override void OnDestroy() => InternetTime.OnUpdated -= InternetTime_OnUpdated;

    protected override void LoadCriteria() => LoadCriteria(Entry.Data.missionCriteria, Entry.Data.missionCriterionValues);
    protected override void SaveCriteria() => SaveCriteria(Entry.Data.missionCriteria, Entry.Data.missionCriterionValues);
    protected override void LoadUnclaimedQuests() => LoadUnclaimedQuests(Entry.Data.unclaimedMissions);
    protected override void SaveUnclaimedQuests() => SaveUnclaimedQuests(Entry.Data.unclaimedMissions);
    protected override void LoadTrackingQuests() => LoadTrackingQuests(Entry.Data.currentMissions);

    /// <summary>Draws new missions if a new day has begun; answers false while the server time is unknown.</summary>
    private bool UpdateMissions(bool reloadQuests)
    {
        if (!InternetTime.IsKnown)
            return false;
        var (data, today) = (Entry.Data, InternetTime.UpdatedDateTime);
        var drawnAt = data.currentMissionTimeTick;
        // A date far ahead came from a wrong clock or a wrong answer. Today's missions stay, and are taken for today's,
        // so that the next day draws anew instead of the day that the wrong date named. Nor is a day whose missions
        // were drawn already drawn again, when the clock is put forward to it once more.
        if (drawnAt > 0 && (InternetTime.IsFarAhead(new DateTime(drawnAt))
            || (today.Date > new DateTime(drawnAt).Date && data.HasDrawnMissionsOn(today))))
            data.currentMissionTimeTick = drawnAt = today.Ticks;
        if (drawnAt <= 0 || today.Date > new DateTime(drawnAt).Date)
            GenerateNewMissions(reloadQuests);
        return true;
    }

    private void GenerateNewMissions(bool reloadQuests)
    {
        dailyMissionGenerator.GenerateMissions(Entry.Data.currentMissions);
        Entry.Data.missionCriteria.Clear();
        Entry.Data.missionCriterionValues.Clear();
        Entry.Data.unclaimedMissions.Clear();
        Entry.Data.claimedMissionGrandReward = false;
        Entry.Data.RecordMissionsDrawn(InternetTime.UpdatedDateTime);
        if (reloadQuests)
            ReloadQuests();
    }

    private void InternetTime_OnUpdated()
    {
        // Not only the first answer: the day may have turned while the game stayed open.
        var wasLoaded = fullyLoaded;
        fullyLoaded = UpdateMissions(reloadQuests: true);
        if (!wasLoaded)
            OnFullyLoaded?.Invoke();
    }
}
