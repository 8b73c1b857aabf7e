namespace Orlimo.Game;

/// <summary>The list of all achievements.</summary>
public sealed class AchiList : QuestList
{
    protected override void FillQuestInfo(List<QuestInfo> quests) =>
        quests.AddRange(Entry.Instance.achievementSetting.quests.Where(quest => quest.AvailableOnCurrentPlatform));

    protected override void OnEnable()
    {
        base.OnEnable();
        // The list is long, and whoever follows a badge here should not have to hunt for the reward.
        if (questInfos.FindIndex(quest => Entry.Instance.achieManager.IsQuestUnclaimed(quest.id)) is var waiting and > 0)
            listView.JumpTo(waiting);
    }
}
