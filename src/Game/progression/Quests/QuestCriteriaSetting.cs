/*
 * Turns the criteria list into a dictionary on the first request, so later edits to the list are
 * not seen.
 */
namespace Orlimo.Game;

/// <summary>The texts of every criterion that a quest uses.</summary>
public sealed class QuestCriteriaSetting : Asset
{
    public List<QuestCriterionInfo> criteria = [];

    private readonly Dictionary<QuestCriterion, QuestCriterionInfo> lookup = [];
    private bool inited;

    public void TryInit()
    {
        if (inited)
            return;
        // A later entry for the same criterion replaces an earlier one.
        foreach (var info in criteria)
            lookup[info.criterion] = info;
        inited = true;
    }

    public QuestCriterionInfo GetCriterionInfo(QuestCriterion criterion)
    {
        TryInit();
        // A criterion without an entry throws.
        return lookup[criterion];
    }
}
