namespace Orlimo.Game;

/// <summary>The two groups that a day's missions are drawn from. Only counting criteria ever reach a mission.</summary>
public sealed class MissionSetting : Asset
{
    public List<QuestInfo> missionGroup1 = [], missionGroup2 = [];
}
