namespace Orlimo.Game;

/// <summary>The achievements: each is completed once in the life of a save, and no reset touches them.</summary>
public sealed class AchieManager : QuestManager
{
    protected override void OnBeforeInit() => fullyLoaded = true;
    protected override void LoadCriteria() => LoadCriteria(Entry.Data.achiCriteria, Entry.Data.achiCriterionValues);
    protected override void SaveCriteria() => SaveCriteria(Entry.Data.achiCriteria, Entry.Data.achiCriterionValues);
    protected override void LoadUnclaimedQuests() => LoadUnclaimedQuests(Entry.Data.unclaimedAchis);
    protected override void SaveUnclaimedQuests() => SaveUnclaimedQuests(Entry.Data.unclaimedAchis);
    protected override void LoadTrackingQuests() => LoadTrackingQuests(Entry.Instance.achievementSetting.quests);
}
