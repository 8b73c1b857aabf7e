namespace Orlimo.Game;

/// <summary>The badge of the missions, for which the grand reward counts as one more.</summary>
public class UnclaimedMissionCountDisplayer : UnclaimedQuestCountDisplayer
{
    protected override QuestManager QuestManager => Entry.Instance.missionManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        MissionGrandReward.OnClaimedGrandReward += UpdateView;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MissionGrandReward.OnClaimedGrandReward -= UpdateView;
    }

    protected override int GetUnclaimedCount() =>
        base.GetUnclaimedCount() + (Entry.Instance.missionManager.IsGrandRewardClaimable() ? 1 : 0);
}
