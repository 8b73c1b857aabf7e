namespace Orlimo.Playtest;

public sealed partial class Player
{
    /// <summary>Reports enough progress to complete all of today's missions.</summary>
    public void CompleteMissions()
    {
        foreach (var mission in Save.currentMissions)
            Entry.questCriteriaTracker.IncreaseCriterionValue(mission.questCriterion, mission.targetValue);
        Frames();
    }

    /// <summary>With the quest popup open, presses every claim button in sight that answers; gives their number.</summary>
    public int ClaimQuests()
    {
        var claimed = 0;
        for (; Controls.Find(control => control is { Name: "CLAIM", Control.Interactable: true }) is { } claim; claimed++)
            Tap(claim.Control);
        return claimed;
    }
}
