/*
 * Supplies the CardBooster base with the collect boost: its duration comes from the game balance,
 * its flag and last boost time, in ticks, live in the player data, and a start is logged.
 */
namespace Orlimo.Game;

/// <summary>Multiplies the coins collected from the storage for a while.</summary>
public sealed class CardCollectBooster : CardBooster
{
    protected override double GetMaxDuration() => gameBalance.collectBoostDuration;

    protected override void SetBoostedState(bool isBoosted) => playerData.IsCollectBoosted = isBoosted;

    protected override long GetLastTimeBoosted() => playerData.LastTimeCollectBoosted;

    protected override void SetLastTimeBoosted(long ticks) => playerData.LastTimeCollectBoosted = ticks;

    protected override void OnStartedBoost() => MyAnalytics.LogActivateCollectx2();
}
