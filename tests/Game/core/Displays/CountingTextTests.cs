/*
 * Drives one CountingText through an empty, a restarted and an interrupted count with the scaled
 * clock stopped, checking text and events.
 */
namespace Orlimo.Game.Tests;

public class CountingTextTests
{
    [Fact]
    public void ACountRunsInRealTimeAndARestartIsStillOneCount() => Launch.Engine(stage =>
    {
        (stage.FrameSeconds, Time.Scale) = (0.0625, 0);
        stage.Frames();
        var (text, events) = (new Text(), new List<string>());
        var count = stage.Add(
            new CountingText { text = text, duration = 0.25f, minDelta = 1, useFormat = true, format = "+{0}" });
        count.onStartCounting.Add(() => events.Add("start"));
        count.onFinishCounting.Add(() => events.Add("finish"));

        // Equal ends show the bare value and raise no event.
        count.SetValueRange(5, 5);
        Assert.Equal(("5", 0), (text.Value, events.Count));

        count.SetValueRange(0, 4000);
        Assert.Equal("+1,000", text.Value);
        // The restart sets out from the old target, not from the 1,000 on show: a quarter of the
        // way from 4,000 to 8,000 is 5,000.
        count.SetValue(8000);
        Assert.Equal("+5,000", text.Value);
        stage.Frames(4);
        Assert.Equal("+8,000", text.Value);
        Assert.Equal(["start", "finish"], events);

        // Cut short, it shows where it was going, and the next count starts like any other.
        count.SetValue(12);
        count.Owner.SetActive(false);
        Assert.Equal("12", text.Value);
        count.Owner.SetActive(true);
        count.Replay();
        // The interrupted count never reports a finish.
        Assert.Equal(["start", "finish", "start", "start"], events);
    });
}
