namespace Orlimo.Game;

/// <summary>The list of today's missions.</summary>
public sealed class MissionList : QuestList
{
    protected override void FillQuestInfo(List<QuestInfo> quests) =>
        quests.AddRange(Entry.Data.currentMissions);

    protected override void OnEnable()
    {
        base.OnEnable();
        Entry.Instance.missionManager.OnFullyLoaded += ReloadList;
        // A new day's missions may be drawn while the list is in view.
        Entry.Instance.missionManager.OnReloadedQuests += ReloadList;
    }

    protected override void OnDisable()
    {
        Entry.Instance.missionManager.OnFullyLoaded -= ReloadList;
        Entry.Instance.missionManager.OnReloadedQuests -= ReloadList;
    }
}
