namespace Orlimo.Game;

/// <summary>
/// A weapon that attacks in waves: it queues at the manager, holds some of its budget for a wave, rests and queues again.
/// </summary>
public class PeriodicBall : Ball
{
    public int requiredWeight = 1, activeWeight = 1;
    public RandomFloat waveIntervalRange = new(5, 7);
    public UnlockMethod unlockMethod = UnlockMethod.ForceActivate;
    public EventList onActivate = new(), onDeactivate = new();

    private bool forcedToActivateFlag, isInited;

    public enum UnlockMethod { ForceActivate, PutInFirstQueue }

    /// <summary>The free budget that it needs to start a wave.</summary>
    public int RequiredWeight => requiredWeight;

    /// <summary>The budget that it holds while a wave runs.</summary>
    public int ActiveWeight => activeWeight;

    public bool IsBallActive { get; private set; }

    /// <summary>Whether <see cref="Test_Disable"/> came in the middle of a wave.</summary>
    public bool Test_WillBeDisableFlag { get; private set; }

    private static ActiveBallsManager Manager => Entry.Instance.activeBallsManager;

    public void AddToQueue(bool isFirstQueue) => Manager.AddBallToQueue(this, isFirstQueue);

    public void Activate()
    {
        IsBallActive = true;
        onActivate.Invoke();
        OnActivate();
    }

    /// <summary>Starts a wave outside the budget.</summary>
    public void ForceActivate()
    {
        forcedToActivateFlag = true;
        Activate();
    }

    /// <summary>Cuts a wave short. Bind it to <see cref="Ball.onSwitchToDisable"/>, or such a wave keeps its weight.</summary>
    public void TryFinishNow()
    {
        StopAllRoutines();
        HideVisual();
        Finish();
    }

    public override void OnUnlocked()
    {
        switch (unlockMethod)
        {
            case UnlockMethod.ForceActivate: ForceActivate(); break;
            case UnlockMethod.PutInFirstQueue: AddToQueue(isFirstQueue: true); break;
            default: throw new NotImplementedException($"No way to unlock by {unlockMethod}.");
        }
    }

    public override void OnSwitchedEnableState(bool newState)
    {
        base.OnSwitchedEnableState(newState);
        if (newState || IsBallActive)
            return;
        Manager.TryRemoveBallFromQueue(this);
        Owner.SetActive(false);
    }

    public void Test_Disable()
    {
        Log.Warning("Disable ball in editor mode");
        if (IsBallActive)
        {
            Test_WillBeDisableFlag = true;
            return;
        }
        Enabled = false;
        Manager.TryRemoveBallFromQueue(this);
    }

    /// <summary>Once, before it first queues.</summary>
    protected virtual void Init() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Takes out of sight whatever a wave shows.</summary>
    protected virtual void HideVisual() { }

    /// <summary>Ends the wave, if one runs, and gives its weight back.</summary>
    protected void Finish()
    {
        if (!IsBallActive)
            return;
        IsBallActive = false;
        if (!forcedToActivateFlag)
            Manager.FinishBall(this);
        forcedToActivateFlag = false;
        OnDeactivated();
        onDeactivate.Invoke();
        if (IsStillInSlot)
            StartRoutine(AddToQueueDelay());
        else
            Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!isInited)
            Init();
        isInited = true;
        AddToQueue(isFirstQueue: false);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        IsBallActive = false;
    }

    private IEnumerable<Wait> AddToQueueDelay()
    {
        yield return Wait.Seconds(waveIntervalRange);
        AddToQueue(isFirstQueue: false);
    }
}
