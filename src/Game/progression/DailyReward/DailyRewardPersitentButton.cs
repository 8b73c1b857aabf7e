/*
 * Keeps the button's icons in step with DailyRewardTracker and opens the calendar once the date is
 * known. While enabled it listens to three tracker events, which lead to the same UpdateView, and
 * that reads the present status afresh.
 */
namespace Orlimo.Game;

/// <summary>The button that is always there to open the calendar, once the date is known.</summary>
public sealed class DailyRewardPersitentButton : Component
{
    public SceneObject loadingObject = null!, normalIconObject = null!, notCollectedObject = null!;
    public EventList openDailyRewardPopupDelegate = new();

    private static bool IsDateKnown => DailyRewardTracker.Status != DailyRewardStatus.Unvailable;

    public void TryOpenDailyRewardPopup()
    {
        if (IsDateKnown)
            openDailyRewardPopupDelegate.Invoke();
    }

    protected override void OnEnable()
    {
        // The status may have changed while the button was disabled and not listening.
        UpdateView();
        DailyRewardTracker.OnAvailable += UpdateView;
        DailyRewardTracker.OnCollected += UpdateView;
        DailyRewardTracker.OnNothingToCollect += UpdateView;
    }

    protected override void OnDisable()
    {
        DailyRewardTracker.OnAvailable -= UpdateView;
        DailyRewardTracker.OnCollected -= UpdateView;
        DailyRewardTracker.OnNothingToCollect -= UpdateView;
    }

    private void UpdateView()
    {
        loadingObject.SetActive(!IsDateKnown);
        normalIconObject.SetActive(IsDateKnown);
        // While the date is unknown, notCollectedObject is left in whatever state it had.
        if (IsDateKnown)
            notCollectedObject.SetActive(DailyRewardTracker.Status == DailyRewardStatus.NotCollected);
    }
}
