/*
 * Shows a button while there is corruption to clear and an ad to watch, and heals the slots in the
 * ad's callback.
 */
namespace Orlimo.Game;

/// <summary>Offers to heal every corrupted slot for a rewarded ad.</summary>
public sealed class ClearAllCorruptedBallsButtonController : Component
{
    public SceneObject theButton = null!;

    private BallsCorruptionManager ballsCorruptionManager = null!;

    public void OnTapTheButton() => RewardedAds.ShowQuick(ClearAllCorruption);

    public void ClearAllCorruption()
    {
        var playerData = Entry.Data;
        // The slots are tested lazily over a range of numbers, so healing one during the loop does
        // not disturb the enumeration.
        foreach (var slotId in playerData.CorruptedSlots())
            playerData.UncorruptSlot(slotId);
        Entry.Instance.questCriteriaTracker.Add_UseClearAllCorruptionCount();
        MyAnalytics.LogClearAllCorruption();
    }

    protected override void OnCreate() => ballsCorruptionManager = Entry.Instance.ballsCorruptionManager;

    /// <summary>
    /// Checked every frame, so the button follows both the corruption count and the ad's
    /// availability.
    /// </summary>
    protected override void OnFrame() =>
        theButton.SetActive(ballsCorruptionManager.CorruptedBallsCount > 0 && RewardedAds.IsAvailable);
}
