/*
 * Pairs rows with goals by position, on enable and again at each OnUpdatedList while enabled.
 * OnCreate must first put the original row in the list, since OnEnable counts it when adding
 * copies.
 */
namespace Orlimo.Game;

/// <summary>The list of goals: copies of its first row, made once and kept.</summary>
public sealed class TargetLevelListDisplayer : Component
{
    public TargetLevelItemDisplayer firstTargetLevelItemDisplayer = null!;

    private readonly List<TargetLevelItemDisplayer> targetLevelItemDisplayers = [];

    private static IReadOnlyList<TargetLevel.TargetLevelItem> Goals => Entry.Instance.targetLevel.TargetLevelItems;

    protected override void OnCreate() => targetLevelItemDisplayers.Add(firstTargetLevelItemDisplayer);

    protected override void OnEnable()
    {
        var firstRow = firstTargetLevelItemDisplayer;
        // Rows survive a disable, so only missing ones are made: 5 goals need 4 copies at the
        // first opening and none at the next.
        while (targetLevelItemDisplayers.Count < Goals.Count)
            targetLevelItemDisplayers.Add(firstRow.Duplicate(firstRow.Transform.Parent));
        FillRows();
        TargetLevel.OnUpdatedList += FillRows;
        MyAnalytics.LogShowTargetLevelPopup();
    }

    protected override void OnDisable() => TargetLevel.OnUpdatedList -= FillRows;

    private void FillRows()
    {
        // An update can re-sort the goals, so each row is given its goal anew.
        foreach (var (row, goal) in targetLevelItemDisplayers.Zip(Goals))
            row.SetTargetLevelItem(goal);
    }
}
