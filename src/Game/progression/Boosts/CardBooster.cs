namespace Orlimo.Game;

/// <summary>A boost timed by the wall clock, so it runs on while its card is hidden or the game is closed.</summary>
public abstract class CardBooster : Entry.InactiveUpdatable
{
    public Text durationText = null!, boostButtonText = null!;
    public string staticDurationText = "Time: 4h";
    public Color deactiveTextColor = new(0.5f, 0.5f, 0.5f), activeTextColor = Color.White;

    /// <summary>Shown on the card while the boost runs.</summary>
    public SceneObject? runningMarker;

    protected PlayerData playerData = null!;
    protected GameBalance gameBalance = null!;
    private DateTime lastTimeBoosted;
    private TimeSpan maxDuration;
    private long? shownSeconds;
    private bool inited;

    public void TryInit()
    {
        if (inited)
            return;
        inited = true;
        playerData = Entry.Data;
        gameBalance = Entry.Instance.gameBalance;
        lastTimeBoosted = new(GetLastTimeBoosted());
        maxDuration = new(0, 0, (int)GetMaxDuration());
        Entry.Instance.updatableObjects.Add(this);
        Resetter.OnAfterReset += Resetter_OnAfterReset;
    }

    /// <summary>Begins a full duration from now; whatever was left is not added.</summary>
    public void StartBoost()
    {
        lastTimeBoosted = Time.Now;
        SetLastTimeBoosted(lastTimeBoosted.Ticks);
        OnStartedBoost();
        Entry.Instance.questCriteriaTracker.Add_UseBoostCount();
    }

    /// <summary>When the last boost ran out, or runs out.</summary>
    public DateTime BoostEnd => lastTimeBoosted + maxDuration;

    public override void InactiveUpdate() => UpdateBoostState(updateTimeText: false);

    public void UpdateBoostState(bool updateTimeText)
    {
        var remaining = maxDuration - (Time.Now - lastTimeBoosted);
        SetBoostedState(remaining > TimeSpan.Zero);
        if (updateTimeText)
            ShowTime(remaining);
    }

    /// <summary>In seconds.</summary>
    protected abstract double GetMaxDuration();

    /// <summary>Called every frame, not only on a change.</summary>
    protected abstract void SetBoostedState(bool isBoosted);

    protected abstract long GetLastTimeBoosted();

    protected abstract void SetLastTimeBoosted(long ticks);

    protected virtual void OnStartedBoost() { }

    protected override void OnCreate() => TryInit();

    protected override void OnFrame() => UpdateBoostState(updateTimeText: true);

    private void ShowTime(TimeSpan remaining)
    {
        var isBoosted = remaining > TimeSpan.Zero;
        var seconds = isBoosted ? (long)remaining.TotalSeconds : -1;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        // Past a day, as when the clock was set back during a boost, the hours alone would hide the days.
        var format = remaining switch
        {
            { Days: > 0 } => "d'd 'hh' : 'mm' : 'ss",
            { Hours: > 0 } => "hh' : 'mm' : 'ss",
            _ => "mm' : 'ss",
        };
        durationText.Value = isBoosted ? remaining.ToString(format) : staticDurationText;
        durationText.color = isBoosted ? activeTextColor : deactiveTextColor;
        runningMarker?.SetActiveExtend(isBoosted);
        boostButtonText.Value = isBoosted ? "EXTEND" : "BOOST";
    }

    private void Resetter_OnAfterReset() => lastTimeBoosted = new(GetLastTimeBoosted());
}
