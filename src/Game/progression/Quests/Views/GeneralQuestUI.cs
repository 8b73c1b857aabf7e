namespace Orlimo.Game;

/// <summary>Which of the two quest managers a view follows.</summary>
public enum QuestManagerInstance { AchiManager, MissionManager }

/// <summary>A view whose quest manager the designer chooses.</summary>
public abstract class GeneralQuestUI : Component
{
    public QuestManagerInstance questManagerInstance;

    protected QuestManager QuestManager => questManagerInstance switch
    {
        QuestManagerInstance.AchiManager => Entry.Instance.achieManager,
        QuestManagerInstance.MissionManager => Entry.Instance.missionManager,
        _ => throw new NotImplementedException($"No quest manager for {questManagerInstance}."),
    };
}
