/*
 * Treats brick throws as taps and moves between three states, announcing each change through a
 * static event. A throw takes Normal to Dim and then feeds a score; OnFrame compares that score
 * and the time since the last throw with the limits, and goes on to Engaged or back to Normal.
 * While Engaged the score stands still and only the pause counts.
 */
namespace Orlimo.Game;

/// <summary>Notices, in real time, when the player begins to tap, taps hard, and stops.</summary>
public sealed class TapEngagementTracker : Component
{
    /// <summary>
    /// What a tap adds to the score at exactly the engaged frequency. A faster one adds more, a slower one less.
    /// </summary>
    private const float ScoreDeltaPerTap = 0.05f;

    public float engagedTapFrequency = 2, engagedTapDuration = 2;

    /// <summary>The pause that ends hard tapping.</summary>
    public float normalDuration = 3;

    private State state;
    private float tapScore, scorePerTap, engagedTapScore, lastTapTime;

    public static event Action? OnStartTapping, OnEngagedTapping, OnFinishedTapping;

    public enum State { Normal, Dim, Engaged }

    private float SinceLastTap => Time.Real - lastTapTime;

    public void SwitchToState(State next)
    {
        state = next;
        var announcement = next switch
        {
            State.Normal => OnFinishedTapping,
            State.Dim => OnStartTapping,
            State.Engaged => OnEngagedTapping,
            _ => throw new NotImplementedException(),
        };
        announcement?.Invoke();
    }

    protected override void OnCreate()
    {
        // Worked out once, so later changes to the tuning fields have no effect; the frequency
        // must be above zero. With the defaults a tap is worth 1 / 2 + 0.05 = 0.55 less the
        // seconds since the last one, and the goal is 2 * 2 * 0.05 = 0.2. Taps 0.5 s apart add
        // 0.05 each and reach it at about the fourth; taps 0.25 s apart add 0.3 and pass it at the
        // second.
        scorePerTap = 1 / engagedTapFrequency + ScoreDeltaPerTap;
        engagedTapScore = engagedTapFrequency * engagedTapDuration * ScoreDeltaPerTap;
        BrickThrower.OnThrowThisFrame += BrickThrower_OnThrowThisFrame;
    }

    protected override void OnDestroy() => BrickThrower.OnThrowThisFrame -= BrickThrower_OnThrowThisFrame;

    protected override void OnFrame()
    {
        // Dim ends once a tap made now would leave no score: after a single tap, at 0.05 + 0.55 =
        // 0.6 s.
        var next = state switch
        {
            State.Dim when tapScore >= engagedTapScore => State.Engaged,
            State.Dim when tapScore + scorePerTap - SinceLastTap <= 0 => State.Normal,
            State.Engaged when SinceLastTap >= normalDuration => State.Normal,
            State.Normal or State.Dim or State.Engaged => state,
            _ => throw new NotImplementedException(),
        };
        if (next != state)
            SwitchToState(next);
    }

    private void BrickThrower_OnThrowThisFrame()
    {
        if (state == State.Normal)
        {
            SwitchToState(State.Dim);
            tapScore = ScoreDeltaPerTap;
        }
        else if (state == State.Dim)
        {
            tapScore += scorePerTap - SinceLastTap;
        }
        // Written last, because the score above needs the time since the previous tap.
        lastTapTime = Time.Real;
    }
}
