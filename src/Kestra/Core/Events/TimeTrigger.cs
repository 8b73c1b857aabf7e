namespace Kestra;

/// <summary>A one-shot countdown. It sleeps, disabled, until it is started.</summary>
public sealed class TimeTrigger : Component
{
    public float countDownTime = 2;
    public bool unscaledTime;

    /// <summary>The trigger goes back to sleep after this, so a listener can only restart it with a delay.</summary>
    public OrderedEventDispatcher timeOutEvent = new();

    private float currentTime;
    private bool counting;

    public float CountDownTime { get => countDownTime; set => countDownTime = value; }

    public void StartCountDown()
    {
        Enabled = counting = true;
        currentTime = countDownTime;
    }

    public void StartCountDownDelay(float delay) => CallAfter(delay, StartCountDown);

    public void StopCountDown() => Enabled = counting = false;

    /// <summary>Ends a running countdown now.</summary>
    public void TimeOut()
    {
        currentTime = 0;
        OnFrame();
    }

    public void TriggerTimeOutEvent() => timeOutEvent.Dispatch();

    protected override void OnCreate() => Enabled &= counting;

    protected override void OnDisable() => counting = false;

    protected override void OnFrame()
    {
        if (!counting)
            return;
        currentTime -= unscaledTime ? Time.RealDelta : Time.Delta;
        if (currentTime > 0)
            return;
        TriggerTimeOutEvent();
        StopCountDown();
    }
}
