namespace Orlimo.Game;

/// <summary>
/// Owns every weapon kind: switches on those of the healthy slots, keeps their damage current and starts queued waves
/// within a weight budget. The order of the weapons below it gives their ids, which saves rely on.
/// </summary>
public sealed class ActiveBallsManager : Component
{
    public int maxActiveWeight;

    private readonly List<PeriodicBall> ballsQueue = [];
    private HashSet<int> activeBallIds = [];
    private Dictionary<int, List<int>> ballsBySlot = [], unlockedBallsBySlot = [];
    private PlayerData playerData = null!;

    /// <summary>The budget held by running waves.</summary>
    public int CurrentActiveWeight { get; private set; }

    /// <summary>The sum of the damage values of the healthy slots.</summary>
    public double TotalActiveBallDamage { get; private set; }

    public int AllBallsCount => Balls.Count;

    // Found on first use, so that a card may ask for a name before this manager has been created.
    private List<Ball> Balls => field ??= Owner.FindAllInChildren<Ball>(includeInactive: true);

    public Ball GetBall(int ballId) => Balls[ballId];

    public BallInfo GetBallInfo(int ballId) => Balls[ballId].BallInfo;

    public void GetBallsBySlot(int slotId, [System.Diagnostics.CodeAnalysis.NotNull] ref List<int>? outputBalls)
    {
        (outputBalls ??= []).Clear();
        outputBalls.AddRange(ballsBySlot[slotId]);
    }

    public int GetUnlockedBallsCountForSlot(int slotId) => unlockedBallsBySlot[slotId].Count;

    public void AddBallToQueue(PeriodicBall ball, bool isFirstQueue) =>
        ballsQueue.Insert(isFirstQueue ? 0 : ballsQueue.Count, ball);

    public void TryRemoveBallFromQueue(PeriodicBall ball) => ballsQueue.RemoveAll(queued => queued == ball);

    public void FinishBall(PeriodicBall ball) => CurrentActiveWeight -= ball.ActiveWeight;

    public void SetBallEnableState(int ballId, bool state)
    {
        Balls[ballId].OnSwitchedEnableState(state);
        Balls[ballId].Owner.SetActive(state);
    }

    /// <summary>Starts waves in strict queue order: one that does not fit holds up all behind it.</summary>
    public void TryActivateBalls()
    {
        // One at a time, because a wave's first hit may bring on a stickman who corrupts a slot and so changes the queue.
        var free = maxActiveWeight - CurrentActiveWeight;
        while (ballsQueue is [var ball, ..] && ball.RequiredWeight <= free)
        {
            ballsQueue.RemoveAt(0);
            free -= ball.ActiveWeight;
            CurrentActiveWeight += ball.ActiveWeight;
            ball.Activate();
        }
    }

    protected override void OnCreate()
    {
        playerData = Entry.Data;
        foreach (var (id, ball) in Balls.Index())
            ball.BallId = id;
        ballsBySlot = GroupBySlot(_ => true);
        UpdateUnlockedBalls();
        UpdateBalls();

        PlayerData.OnSlotUnlocked += SwitchSlotOn;
        PlayerData.OnSlotUpgraded += (_, _, _) => UpdateDamage();
        PlayerData.OnSlotMultiplied += _ => UpdateDamage();
        PlayerData.OnSlotBallIdChanged += PlayerData_OnSlotBallIdChanged;
        PlayerData.OnAddedBall += PlayerData_OnAddedBall;
        PlayerData.OnPresCoinsChanged += UpdateDamage;
        Resetter.OnAfterReset += Resetter_OnAfterReset;
        Resetter.OnBeforeReset += Resetter_OnBeforeReset;
        PlayerData.OnSlotCorrupted += PlayerData_OnSlotCorrupted;
        PlayerData.OnSlotRecovered += SwitchSlotOn;
    }

    protected override void OnLateFrame() => TryActivateBalls();

    private Dictionary<int, List<int>> GroupBySlot(Func<int, bool> includes) =>
        Enumerable.Range(0, GameConst.AllBallSlotsCount).ToDictionary(
            slotId => slotId,
            slotId => Balls.Where(ball => ball.BallInfo.slotId == slotId).Select(ball => ball.BallId).Where(includes).ToList());

    private void UpdateUnlockedBalls() => unlockedBallsBySlot = GroupBySlot(playerData.IsBallUnlocked);

    private void UpdateBalls()
    {
        UpdateDamage();
        playerData.GetActiveBalls(ref activeBallIds);
        foreach (var ball in Balls)
            ball.Owner.SetActive(activeBallIds.Contains(ball.BallId));
    }

    /// <summary>Corrupted slots get their value too, so that they hit with it the moment they recover.</summary>
    private void UpdateDamage()
    {
        for (var slotId = 0; slotId < playerData.SlotsCount; slotId++)
            SetBallMaxDamageForSlot(slotId);
        UpdateTotalActiveBallDamage();
    }

    private void SetBallMaxDamageForSlot(int slotId)
    {
        var ball = Balls[playerData.GetSlotBallId(slotId)];
        ball.CurrentSlotId = slotId;
        SetBallMaxDamage(ball);
    }

    private void SetBallMaxDamage(Ball ball) => ball.MaxDamageValue = SlotValue(ball.CurrentSlotId);

    private void UpdateTotalActiveBallDamage() => TotalActiveBallDamage = playerData.HealthySlots().Sum(SlotValue);

    private double SlotValue(int slotId) => Entry.Instance.gameBalance.GetSlotCoinsValue(slotId, playerData.GetSlotLevel(slotId));

    private void SwitchSlotOn(int slotId)
    {
        UpdateDamage();
        SetBallEnableState(playerData.GetSlotBallId(slotId), true);
    }

    private void PlayerData_OnSlotCorrupted(int slotId, int themeId)
    {
        SetBallEnableState(playerData.GetSlotBallId(slotId), false);
        UpdateTotalActiveBallDamage();
    }

    private void PlayerData_OnSlotBallIdChanged(int slotId, int oldBallId, int currentBallId)
    {
        if (oldBallId >= 0)
            SetBallEnableState(oldBallId, false);
        UpdateBalls();
    }

    private void PlayerData_OnAddedBall(int ballId)
    {
        UpdateUnlockedBalls();
        UpdateDamage();
    }

    private void Resetter_OnBeforeReset()
    {
        for (var slotId = 0; slotId < playerData.SlotsCount; slotId++)
            SetBallEnableState(playerData.GetSlotBallId(slotId), false);
    }

    private void Resetter_OnAfterReset()
    {
        ballsQueue.Clear();
        CurrentActiveWeight = 0;
        UpdateUnlockedBalls();
        UpdateBalls();
    }
}
