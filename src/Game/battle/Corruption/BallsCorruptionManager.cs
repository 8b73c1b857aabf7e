namespace Orlimo.Game;

/// <summary>Decides when slots are corrupted, and which: every few minutes of play, and once for each full hour away.</summary>
public sealed class BallsCorruptionManager : Component
{
    public const int RandomTheme = -1;

    public int themesCount = 1, maxNewCorruptedBalls = 3;

    /// <summary>The share of the owned slots that may be corrupted at once.</summary>
    public float maxCorruptedBallsPerNormalBall = 0.6f;
    public float corruptIntervalMin = 60, corruptIntervalMax = 180, offlineCorruptionInterval = 3600, immuneTime = 60;

    /// <summary>When the first slot is corrupted, and when the last one recovers.</summary>
    public EventList onDirt = new(), onClean = new();
    public int test_ballId, test_ballsCount;

    /// <summary>The booster that stops corruption while it runs.</summary>
    public IncorruptibleBooster shield = null!;

    private readonly List<int> availableSlots = [], immuneSlots = [];
    private PlayerData playerData = null!;
    private Routine? corruptLoop;
    private bool inited;

    public int CorruptedBallsCount { get; private set; }

    private int MaxCorruptedBalls => (int)(maxCorruptedBallsPerNormalBall * playerData.SlotsCount);

    public void TryInit()
    {
        if (inited)
            return;
        inited = true;
        playerData = Entry.Data;
        CountCorruptedBalls();
        (CorruptedBallsCount == 0 ? onClean : onDirt).Invoke();

        Resetter.OnBeforeReset += Resetter_OnBeforeReset;
        PlayerData.OnSlotUnlocked += PlayerData_OnSlotUnlocked;
        PlayerData.OnSlotRecovered += PlayerData_OnSlotRecovered;
        PlayerData.OnSlotUpgraded += (slotId, _, _) => AddSlotToImmuneList(slotId);
        PlayerData.OnSlotCorrupted += PlayerData_OnSlotCorrupted;
    }

    public void TryStartCorruptLoop()
    {
        if (playerData.SlotsCount == 0 || corruptLoop is not null)
            return;
        corruptLoop = StartRoutine(CorruptLoop());
        StartRoutine(ImmuneListLoop());
    }

    /// <summary>One slot for each full hour away, not counting the time the shield still ran after the player left.</summary>
    public void DoOfflineCorruption()
    {
        var away = Entry.Instance.LastOfflineTimeSpan;
        if (away <= TimeSpan.Zero)
            return;
        // The shield's flag is still the one saved when the player left: bring it up to now before it is read.
        shield.TryInit();
        shield.UpdateBoostState(updateTimeText: false);
        var (now, left) = (Time.Now, Time.Now - away);
        var unshielded = now - (shield.BoostEnd > left ? shield.BoostEnd : left);
        TryCorruptRandomSlots((int)(unshielded.TotalSeconds / offlineCorruptionInterval), true, RandomTheme);
    }

    /// <summary>Spares the immune slots and the one whose card is being chosen.</summary>
    public void TryCorruptRandomSlots(int count, bool useTheLimit, int themeId)
    {
        TryInit();
        availableSlots.Clear();
        availableSlots.AddRange(
            playerData.HealthySlots().Where(slotId => !IsSelectingBall(slotId) && !immuneSlots.Contains(slotId)));
        if (useTheLimit)
            count = Math.Min(count, MaxCorruptedBalls - playerData.CorruptedSlots().Count());
        for (; count > 0 && availableSlots.Count > 0; count--)
            CorruptSlot(ListHelper.TakeRandomItem(availableSlots), themeId);
    }

    public void CorruptSlot(int slotId, int themeId)
    {
        TryInit();
        if (!playerData.isIncorruptibleBoosted)
            playerData.CorruptSlot(slotId, themeId < 0 ? Chance.Range(0, themesCount) : themeId);
    }

    public void CorruptAllBalls(int themeId)
    {
        TryInit();
        foreach (var slotId in playerData.HealthySlots())
            CorruptSlot(slotId, themeId);
    }

    public bool IsSelectingBall(int slotId) => slotId == SelectBallPopup.CurrentSlotId;

    /// <summary>A slot that is already listed keeps its place.</summary>
    public void AddSlotToImmuneList(int slotId)
    {
        if (!immuneSlots.Contains(slotId))
            immuneSlots.Add(slotId);
    }

    protected override void OnCreate()
    {
        TryInit();
        TryStartCorruptLoop();
        DoOfflineCorruption();
    }

    // Entry takes its focus step first, so the time away is already that of this absence.
    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            DoOfflineCorruption();
    }

    private IEnumerable<Wait> CorruptLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(corruptIntervalMin, corruptIntervalMax));
            if (Math.Min(maxNewCorruptedBalls, MaxCorruptedBalls) is var bound and >= 1)
                TryCorruptRandomSlots(Chance.Range(1, bound), true, RandomTheme);
        }
    }

    private IEnumerable<Wait> ImmuneListLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(immuneTime);
            if (immuneSlots.Count > 0)
                immuneSlots.RemoveAt(0);
        }
    }

    private void CountCorruptedBalls() => CorruptedBallsCount = playerData.CorruptedSlots().Count();

    private void PlayerData_OnSlotUnlocked(int slotId)
    {
        AddSlotToImmuneList(slotId);
        TryStartCorruptLoop();
    }

    private void PlayerData_OnSlotRecovered(int slotId)
    {
        CountCorruptedBalls();
        AddSlotToImmuneList(slotId);
        if (CorruptedBallsCount == 0)
            onClean.Invoke();
    }

    private void PlayerData_OnSlotCorrupted(int slotId, int themeId)
    {
        var wasClean = CorruptedBallsCount == 0;
        CountCorruptedBalls();
        if (wasClean)
            onDirt.Invoke();
    }

    private void Resetter_OnBeforeReset()
    {
        corruptLoop = null;
        StopAllRoutines();
        immuneSlots.Clear();
        CorruptedBallsCount = 0;
        onClean.Invoke();
    }
}
