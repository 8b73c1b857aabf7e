/*
 * Checks when events reach their listeners: in which order, how often, at what time and on which
 * object. Listeners leave a trace in a captured local, a string, a counter or a list of times, and
 * the trace is compared once the stage has run long enough. The timed tests advance the engine
 * through the stage, so their expected values follow from the waits.
 */
namespace Kestra.Tests;

public class TriggerTests
{
    [Fact]
    public void ADispatchSkipsMissingEntriesAndStopsAtAFailure()
    {
        var ran = "";
        var dispatcher = new OrderedEventDispatcher { () => ran += "a", () => throw new TimeoutException(), () => ran += "b" };
        dispatcher.Listeners.Insert(0, null);
        // The null at the front is passed over, "a" runs, and the exception leaves Dispatch before
        // "b" has its turn.
        Assert.Throws<TimeoutException>(dispatcher.Dispatch);
        Assert.Equal("a", ran);
    }

    [Fact]
    public void ADuplicatesDispatcherActsOnTheDuplicate() => Launch.Engine(_ =>
    {
        var original = new LifecycleEvent();
        original.onEnable.Add(original.Destroy);
        // The listener is bound to the original, yet the duplicate is the one destroyed, so
        // duplicating has to point it at the copy.
        var copy = new SceneObject().With(original).Duplicate();
        Assert.Equal((true, false), (original.IsAlive, copy.IsAlive));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ACountdownFiresOnceAndItsListenerCanOnlyRestartItWithADelay(bool delayed, int expected) => Launch.Engine(stage =>
    {
        var (trigger, fired) = (stage.Add(new TimeTrigger { countDownTime = 1 }), 0);
        trigger.timeOutEvent.Add(() => fired++);
        trigger.timeOutEvent.Add(delayed ? () => trigger.StartCountDownDelay(1) : trigger.StartCountDown);
        // A time-out before any start must fire nothing, even two seconds later.
        trigger.TimeOut();
        stage.Wait(2);
        Assert.Equal(0, fired);
        trigger.StartCountDown();
        // Undelayed, the restart from within the listener has no effect, so it fires once, at 1
        // second. Delayed, each round takes 1 second of delay and 1 of countdown: it fires at 1, 3
        // and 5, and the next at 7 is out of reach.
        stage.Wait(5.5);
        Assert.Equal(expected, fired);
    });

    [Fact]
    public void OnlyTheFirstRandomIntervalHasTheOffset() => Launch.Engine(stage =>
    {
        var times = new List<float>();
        stage.Add(new RandomTimeTriggerer
        {
            minTimeInterval = 3,
            maxTimeInterval = 3,
            startTimeOffset = 2,
            onTrigger = { () => times.Add(MathF.Round(Time.Game)) },
        });
        // Equal bounds make the interval exactly 3: the first comes at 2 + 3 = 5, then 8 and 11,
        // while 14 lies beyond the wait.
        stage.Wait(12);
        Assert.Equal([5, 8, 11], times);
    });

    [Theory]
    [InlineData(ManualCounterTriggerer.Clamping.Loop, "36")]
    [InlineData(ManualCounterTriggerer.Clamping.Once, "3")]
    [InlineData(ManualCounterTriggerer.Clamping.Infinite, "34567")]
    public void ACounterFiresByItsClamping(ManualCounterTriggerer.Clamping clamping, string expected) => Launch.Isolated(() =>
    {
        // The listener captures the loop's own variable, so each digit in the result is the number
        // of the call that fired. The maximum is left at its default, which the expected digits
        // put at 3.
        var (call, fired) = (0, "");
        var counter = new ManualCounterTriggerer { clamping = clamping, onMaxed = { () => fired += call } };
        for (call = 1; call <= 7; call++)
            counter.IncreaseCount();
        Assert.Equal(expected, fired);
    });

    [Fact]
    public void AKeyIsRelayedDownAndUp() => Launch.Engine(stage =>
    {
        var seen = "";
        stage.Add(new KeyTriggerer
        {
            keyCode = Key.Space,
            onKeyDown = { () => seen += "down " },
            onKeyUp = { () => seen += "up" },
        });
        stage.Press(Key.Space);
        Input.PostKeyRelease(Key.Space);
        stage.Frames(2);
        Assert.Equal("down up", seen);
    });
}
