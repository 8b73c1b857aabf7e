namespace Orlimo.Game;

/// <summary>Makes an offer every so often, at a moment when it gets in nobody's way.</summary>
public sealed class TimedBonusManager : Component
{
    public const int AnyBonus = -1;

    /// <summary>Game seconds from the end of one offer to the next.</summary>
    public float interval = 90;

    /// <summary>Real seconds between looks for a good moment.</summary>
    public float recheckInterval = 5;

    public int minPlayerLevel = 1;
    public List<TimedBonus> timedBonuses = [];

    /// <summary>The offer that is showing, or whose reward is running.</summary>
    public TimedBonus? ActiveBonus { get; private set; }

    public void TryFinishActiveBonus() => ActiveBonus?.Finish();

    /// <summary>The offer that could show right now, if any.</summary>
    public TimedBonus? GetBonusToActivate(int bonusId) => ShouldActivateAnyBonus() ? GetBonusToActivateFromList(bonusId) : null;

    /// <summary>Every offer that passes its own test is equally likely.</summary>
    internal static TimedBonus? PickEligible(IEnumerable<TimedBonus> bonuses)
    {
        for (var left = bonuses.ToList(); left.Count > 0;)
        {
            if (ListHelper.TakeRandomItem(left) is var bonus && bonus.CanActivateNow())
                return bonus;
        }
        return null;
    }

    protected override void OnCreate()
    {
        foreach (var (bonusId, bonus) in timedBonuses.Index())
            bonus.Init(bonusId);
        StartRoutine(MainLoop());
        Resetter.OnReset += Resetter_OnReset;
    }

    protected override void OnDestroy() => Resetter.OnReset -= Resetter_OnReset;

    private bool ShouldActivateAnyBonus()
    {
        var entry = Entry.Instance;
        return !entry.minigamePlayer.IsPlaying && !LuckyWheelSpinner.IsSpinning && RewardedAds.IsAvailable
            && Entry.Data.playerLevel >= minPlayerLevel
            && !entry.IsAnyPopupShowing() && !entry.showingFullAdsTracker.IsShowingFullAds;
    }

    private TimedBonus? GetBonusToActivateFromList(int bonusId) =>
        PickEligible(bonusId < 0 ? timedBonuses : [timedBonuses[bonusId]]);

    private IEnumerable<Wait> MainLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            yield return Wait.For(TryActivateBonus(AnyBonus));
        }
    }

    private IEnumerable<Wait> TryActivateBonus(int bonusId)
    {
        // The pick follows the wait, so that an offer is never shown on the strength of a stale test.
        TimedBonus? pick;
        while ((pick = GetBonusToActivate(bonusId)) is null)
            yield return Wait.RealSeconds(recheckInterval);
        ActiveBonus = pick;
        pick.Activate();
        yield return Wait.Until(() => !pick.IsActive);
        ActiveBonus = null;
    }

    private void Resetter_OnReset()
    {
        foreach (var bonus in timedBonuses)
            bonus.Finish();
        ActiveBonus = null;
        StopAllRoutines();
        StartRoutine(MainLoop());
    }
}
