/*
 * Offers each ball id from 0 up to the manager's count to the base, which splits them by
 * ownership. The ballsChanged flag lets UpdateIfChanged skip a rebuild when no ball has been added
 * since the last one.
 */
namespace Orlimo.Game;

/// <summary>The whole collection of balls.</summary>
public sealed class AllBallsInventoryView : BallsInventorySource
{
    private bool ballsChanged = true;

    public void UpdateIfChanged()
    {
        if (ballsChanged)
            UpdateView();
    }

    public void UpdateView()
    {
        View(Enumerable.Range(0, Entry.Instance.activeBallsManager.AllBallsCount));
        ballsChanged = false;
    }

    protected override void OnEnable()
    {
        // Balls added while disabled go unheard, so the view counts as stale.
        ballsChanged = true;
        PlayerData.OnAddedBall += PlayerData_OnAddedBall;
    }

    protected override void OnDisable()
    {
        ballsChanged = true;
        PlayerData.OnAddedBall -= PlayerData_OnAddedBall;
    }

    private void PlayerData_OnAddedBall(int ballId) => ballsChanged = true;
}
