namespace Orlimo.Game;

/// <summary>The head stays on early in a run and behind an ad, when nobody would see the hat fall.</summary>
public sealed class StickmanDetachableHead : StickmanDetachable
{
    /// <summary>Its weight until the player's first hat has dropped.</summary>
    public float firstHatDetachableWeight = 1;
    public float minTimeToDrop = 60;

    private static float? startTime;

    public override float Weight =>
        Time.Real - (startTime ??= Time.Real) < minTimeToDrop || Entry.Instance.showingFullAdsTracker.IsShowingFullAds ? 0
        : Entry.Data.hatDropsCount == 0 ? firstHatDetachableWeight
        : detachableWeight;

    protected override void OnCreate() => startTime ??= Time.Real;
}
