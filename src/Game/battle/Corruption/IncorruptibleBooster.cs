namespace Orlimo.Game;

/// <summary>The booster that keeps every slot from being corrupted while it runs.</summary>
public sealed class IncorruptibleBooster : CardBooster
{
    public float maxDuration = 900;

    /// <summary>Raised at every refresh of the state, changed or not.</summary>
    public static event Action? OnBoostedStateChanged;

    protected override double GetMaxDuration() => maxDuration;

    protected override long GetLastTimeBoosted() => playerData.lastTimeIncorruptibleBoosted;

    protected override void SetLastTimeBoosted(long ticks) => playerData.lastTimeIncorruptibleBoosted = ticks;

    protected override void SetBoostedState(bool isBoosted)
    {
        playerData.isIncorruptibleBoosted = isBoosted;
        OnBoostedStateChanged?.Invoke();
    }

    protected override void OnStartedBoost() => MyAnalytics.LogActivateIncorruptible();
}
