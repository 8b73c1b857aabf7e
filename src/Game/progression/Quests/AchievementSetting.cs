namespace Orlimo.Game;

/// <summary>The achievements, in the order they are listed.</summary>
public sealed class AchievementSetting : Asset
{
    public List<QuestInfo> quests = [];
}
