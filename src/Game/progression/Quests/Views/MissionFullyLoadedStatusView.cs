namespace Orlimo.Game;

/// <summary>Shows one view while today's missions are still unknown, and another once they are settled.</summary>
public sealed class MissionFullyLoadedStatusView : GeneralQuestUI
{
    public SceneObject loadedView = null!, unloadedView = null!;

    private MissionManager Missions =>
        QuestManager as MissionManager ?? throw new NotImplementedException("Only the missions wait to be loaded.");

    protected override void OnEnable()
    {
        UpdateView();
        Missions.OnFullyLoaded += UpdateView;
    }

    protected override void OnDisable() => Missions.OnFullyLoaded -= UpdateView;

    private void UpdateView()
    {
        loadedView.SetActive(QuestManager.FullyLoaded);
        unloadedView.SetActive(!QuestManager.FullyLoaded);
    }
}
