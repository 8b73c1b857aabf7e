/*
 * Checks timed routines and the queue that brings work to the main thread. Both are driven by the
 * stage: nothing runs until Wait or Frames lets frames pass, so each test first starts or queues
 * its actions and then reads the list they filled.
 */
namespace Kestra.Tests;

public class RoutineHelperTests
{
    [Fact]
    public void ProgressEndsAtExactlyOneAndOnlyRealTimeRunsInAPause() => Launch.Engine(stage =>
    {
        stage.FrameSeconds = 0.1;
        stage.Frames();
        var (runner, progress, done) = (stage.Add(new RoutineHelper()), new List<float>(), new List<string>());
        runner.Execute(RoutineHelper.DoFor(step => progress.Add(MathF.Round(step, 4)), 0.25f));
        stage.Wait(1);
        // Steps of 0.1 over 0.25 seconds give 0.4, 0.8 and then 1.2, which must be reported as 1.
        Assert.Equal([0.4f, 0.8f, 1], progress);

        Time.Scale = 0;
        runner.Execute(RoutineHelper.DoIn(() => done.Add("game"), 0.5f, unscaledTime: false));
        runner.Execute(RoutineHelper.DoIn(() => done.Add("real"), 0.5f, unscaledTime: true));
        stage.Wait(1);
        Assert.Equal(["real"], done);
    });

    [Fact]
    public void TheQueueRunsItsWholeBatchInOrderOnTheMainThreadDespiteAFailure() => Launch.Engine(stage =>
    {
        var (queue, main, ran) = (stage.Add(new MainThreadQueue()), Thread.CurrentThread, new List<int>());
        Assert.False(stage.Add(new MainThreadQueue()).IsAlive);
        // The inner action is queued while the batch is running, so it must wait for the next
        // frame.
        queue.DispatchToMainThread(() => queue.DispatchToMainThread(() => ran.Add(3)));
        queue.DispatchToMainThread(() => throw new InvalidOperationException("boom"));
        queue.DispatchToMainThread(null);
        var poster = new Thread(() => queue.DispatchToMainThread(() => ran.Add(Thread.CurrentThread == main ? 1 : -1)));
        poster.Start();
        // Joining fixes the order: the other thread's action is queued before the one that adds 2.
        poster.Join();
        queue.DispatchToMainThread(() => ran.Add(2));

        stage.Frames();
        Assert.Equal([1, 2], ran);
        stage.ExpectError("boom");
        stage.Frames();
        Assert.Equal([1, 2, 3], ran);
    });
}
