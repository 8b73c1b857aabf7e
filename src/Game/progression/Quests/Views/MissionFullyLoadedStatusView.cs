namespace Orlimo.Game;

/// <summary>Shows one view while today's missions are still unknown, and another once they are settled.</summary>
public sealed class MissionFullyLoadedStatusView : GeneralQuestUI
{
    public SceneObject loadedView = null!, unloadedView = null!;

    /// <summary>Whenever the view is shown anew, and whenever a fetch of the date fails meanwhile.</summary>
    public EventList onRefresh = new();

    private MissionManager Missions =>
        QuestManager as MissionManager ?? throw new NotImplementedException("Only the missions wait to be loaded.");

    protected override void OnEnable()
    {
        UpdateView();
        Missions.OnFullyLoaded += UpdateView;
        InternetTime.OnFailed += UpdateView;
    }

    protected override void OnDisable()
    {
        Missions.OnFullyLoaded -= UpdateView;
        InternetTime.OnFailed -= UpdateView;
    }

    private void UpdateView()
    {
        loadedView.SetActive(QuestManager.FullyLoaded);
        unloadedView.SetActive(!QuestManager.FullyLoaded);
        onRefresh.Invoke();
    }
}
