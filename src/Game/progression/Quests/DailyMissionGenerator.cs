/*
 * Refills the list that MissionManager hands over, which is the saved list of current missions.
 * Each group is drawn through a shared index list, and each pick gets its own random target.
 */
namespace Orlimo.Game;

/// <summary>Draws a day's missions: some from each group, none twice, in a random order.</summary>
public sealed class DailyMissionGenerator : Component
{
    public MissionSetting missionSetting = null!;
    public int missionsInGroup1Count, missionsInGroup2Count;

    private static readonly List<int> tmpIndices = [];

    public void GenerateMissions(List<QuestInfo> missions)
    {
        missions.Clear();
        AddFromList(missionSetting.missionGroup1, missions, missionsInGroup1Count);
        AddFromList(missionSetting.missionGroup2, missions, missionsInGroup2Count);
    }

    private static void AddFromList(List<QuestInfo> srcMissions, List<QuestInfo> dstMissions, int count)
    {
        tmpIndices.Clear();
        // Indices are drawn instead of missions, so the group's own list stays whole for the next
        // day.
        tmpIndices.AddRange(Enumerable.Range(0, srcMissions.Count).Where(index => srcMissions[index].AvailableOnCurrentPlatform));
        // A group with two available missions asked for three gives two.
        for (var drawn = 0; drawn < count && tmpIndices.Count > 0; drawn++)
            AddMission(srcMissions[ListHelper.TakeRandomItem(tmpIndices)].RandomizeTargetValue(), dstMissions);
    }

    /// <summary>
    /// With two missions present the place is 0, 1 or 2, so a new one can also go last.
    /// </summary>
    private static void AddMission(QuestInfo mission, List<QuestInfo> dstMissions) =>
        dstMissions.Insert(Chance.Range(0, dstMissions.Count + 1), mission);
}
