namespace Orlimo.Services;

/// <summary>One full-screen house ad, from its show to its close.</summary>
public sealed class HouseCard(bool isRewarded)
{
    public const float InterstitialSeconds = 2, RewardedSeconds = 5;

    private float watchedSeconds;

    public bool IsRewarded => isRewarded;
    public float Duration => isRewarded ? RewardedSeconds : InterstitialSeconds;
    public float SecondsLeft => MathF.Max(0, Duration - watchedSeconds);
    public bool IsFinished => SecondsLeft == 0;

    /// <summary>A rewarded card can be skipped at any moment, for no reward.</summary>
    public bool CanClose => isRewarded || IsFinished;

    internal void Advance(float seconds) => watchedSeconds += seconds;
}
