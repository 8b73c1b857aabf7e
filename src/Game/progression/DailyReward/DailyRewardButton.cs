namespace Orlimo.Game;

/// <summary>Shows an object only while today's reward waits to be collected.</summary>
public sealed class DailyRewardButton : Component
{
    public SceneObject button = null!;

    protected override void OnCreate()
    {
        UpdateView();
        DailyRewardTracker.OnAvailable += UpdateView;
        DailyRewardTracker.OnCollected += UpdateView;
        // An answer of the server with an earlier date takes back what it had offered.
        DailyRewardTracker.OnNothingToCollect += UpdateView;
    }

    protected override void OnDestroy()
    {
        DailyRewardTracker.OnAvailable -= UpdateView;
        DailyRewardTracker.OnCollected -= UpdateView;
        DailyRewardTracker.OnNothingToCollect -= UpdateView;
    }

    private void UpdateView() => button.SetActive(DailyRewardTracker.Status == DailyRewardStatus.NotCollected);
}
