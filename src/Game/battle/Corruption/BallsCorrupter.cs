/*
 * Trims a requested count so that enough healthy slots remain, then passes it to the corruption
 * manager, which picks the slots.
 */
namespace Orlimo.Game;

/// <summary>Lets a scene event corrupt slots, always leaving some healthy.</summary>
public sealed class BallsCorrupter : Component
{
    /// <summary>Negative for a random theme.</summary>
    public int themeId;
    public int minUncorruptedBalls;

    /// <summary>
    /// With 10 healthy slots and 4 to keep, a target of 8 gives 6; with 3 healthy it gives 0.
    /// </summary>
    public int GetFinalBallsCountToCorrupt(int targetCount) =>
        Math.Min(targetCount, Math.Max(0, Entry.Data.HealthySlots().Count() - minUncorruptedBalls));

    /// <summary>
    /// Skips only the manager's cap on corrupted slots; minUncorruptedBalls still holds.
    /// </summary>
    public void ForceCorruptBalls(int count) => Corrupt(count, useTheLimit: false);

    public void TryCorruptBalls(int count) => Corrupt(count, useTheLimit: true);

    public void CorruptRatioOfBalls(float ratio) => ForceCorruptBalls((int)(Entry.Data.SlotsCount * ratio));

    private void Corrupt(int targetCount, bool useTheLimit)
    {
        if (GetFinalBallsCountToCorrupt(targetCount) is var count and > 0)
            Entry.Instance.ballsCorruptionManager.TryCorruptRandomSlots(count, useTheLimit, themeId);
    }
}
