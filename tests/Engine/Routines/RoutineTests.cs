/*
 * Pins down when a routine advances, which clock it waits on and what ends it early. Each test
 * launches an engine, lets time pass through the stage, and then reads the clocks or a list filled
 * along the way.
 */
namespace Orlimo.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void RoutinesStartAtOnceNestAndKeepTheirOwnClock() => Launch.Engine(stage =>
    {
        var seen = new List<string>();
        // With game time stopped, a wait in real seconds can still end and one in game seconds
        // cannot, which tells the two apart.
        Time.Scale = 0;
        stage.Add(new Probe()).StartRoutine(Outer());
        Assert.Equal(["inner"], seen);

        stage.Wait(5);
        Assert.Equal(["inner", "real"], seen);
        // At double speed 0.55 seconds make 1.1 of game time, enough for the wait of one second.
        Time.Scale = 2;
        stage.Wait(0.55);
        Assert.Equal(["inner", "real", "game"], seen);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner());
            seen.Add("real");
            yield return Wait.Seconds(1);
            seen.Add("game");
        }

        IEnumerable<Wait> Inner()
        {
            seen.Add("inner");
            yield return Wait.RealSeconds(1);
        }
    });

    /// <summary>
    /// Disabling the component stops neither the routine nor the call. Switching its owner off ends
    /// the routine but spares the call, and destroying the owner drops both.
    /// </summary>
    [Theory]
    [InlineData("disable", "ended called")]
    [InlineData("switch off", "tidied called")]
    [InlineData("switch off from inside", "tidied called")]
    [InlineData("destroy", "tidied")]
    public void WhatEndsARoutineAndADelayedCall(string how, string expected) => Launch.Engine(stage =>
    {
        var (runner, seen) = (stage.Add(new Probe()), new List<string>());
        runner.CallAfter(2, () => seen.Add("called"));
        runner.StartRoutine(Work());
        runner.Enabled = how != "disable";
        if (how == "switch off")
            runner.Owner.SetActive(false);
        if (how == "destroy")
            runner.Owner.Destroy();

        stage.Wait(3);
        Assert.Equal(expected, string.Join(' ', seen));

        IEnumerable<Wait> Work()
        {
            // Changes only if the routine is resumed after its wait, so the finally block can tell
            // a full run from one cut short.
            var outcome = "tidied";
            try
            {
                runner.Owner.SetActive(how != "switch off from inside");
                yield return Wait.Seconds(1);
                outcome = "ended";
            }
            finally
            {
                seen.Add(outcome);
            }
        }
    });

    [Fact]
    public void TimeAwayIsRealTimeButNotGameTime() => Launch.Engine(stage =>
    {
        stage.Away(600);
        Assert.InRange(Time.Real, 600, 601);
        // The whole absence counts as one frame of game time, cut to MaxDelta.
        Assert.Equal(Time.MaxDelta, Time.Game);
    });

    [Fact]
    public void SystemSleepLosesTheFocusAsOfWhenItBegan() => Launch.Engine(stage =>
    {
        var (start, seen) = (Time.Now, new List<(string, double)>());
        stage.Add(new Probe()).onStep = (_, step) => seen.Add((step, (Time.Now - start).TotalHours));
        stage.PassTime(7200);
        // The two hours have already passed here, so the blur must be told with the clock set back
        // by the length given.
        GameLoop.Wake(TimeSpan.FromHours(2));
        Assert.Equal([("blur", 0), ("focus", 2)], seen);
    });
}
