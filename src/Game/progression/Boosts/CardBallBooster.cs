/*
 * Fits the timing of CardBooster to the ball boost: the base works out whether the boost runs, and
 * these overrides supply its duration in seconds, its saved start and its flag.
 */
namespace Orlimo.Game;

/// <summary>Multiplies the weapons' damage for a while.</summary>
public sealed class CardBallBooster : CardBooster
{
    protected override double GetMaxDuration() => gameBalance.ballBoostDuration;

    /// <summary>
    /// The base calls this on every update, so it must stay cheap and repeatable.
    /// </summary>
    protected override void SetBoostedState(bool isBoosted) => playerData.IsBallBoosted = isBoosted;

    protected override long GetLastTimeBoosted() => playerData.LastTimeBallBoosted;

    protected override void SetLastTimeBoosted(long ticks) => playerData.LastTimeBallBoosted = ticks;

    protected override void OnStartedBoost() => MyAnalytics.LogActivatePowerx2();
}
