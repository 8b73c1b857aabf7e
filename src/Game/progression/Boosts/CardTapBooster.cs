/*
 * Supplies the CardBooster base with the tap boost: its duration comes from the game balance, its
 * flag and last boost time, in ticks, live in the player data.
 */
namespace Orlimo.Game;

/// <summary>Multiplies the damage of a tap for a while.</summary>
public sealed class CardTapBooster : CardBooster
{
    protected override double GetMaxDuration() => gameBalance.tapBoostDuration;

    protected override void SetBoostedState(bool isBoosted) => playerData.IsTapBoosted = isBoosted;

    protected override long GetLastTimeBoosted() => playerData.LastTimeTapBoosted;

    protected override void SetLastTimeBoosted(long ticks) => playerData.LastTimeTapBoosted = ticks;

    protected override void OnStartedBoost() => MyAnalytics.LogActivateTapx10();
}
