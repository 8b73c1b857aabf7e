namespace Orlimo.Game;

/// <summary>The list of all achievements.</summary>
public sealed class AchiList : QuestList
{
    protected override void FillQuestInfo(List<QuestInfo> quests) =>
        quests.AddRange(Entry.Instance.achievementSetting.quests.Where(quest => quest.AvailableOnCurrentPlatform));
}
