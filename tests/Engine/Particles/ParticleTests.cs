/*
 * Checks a particle system's emission, manual stepping, drawing and memory use. Time passes either
 * through the stage's Wait or through Simulate, which advances the system by hand and leaves it
 * paused.
 */
namespace Orlimo.Engine.Tests;

[Collection(MeasuredAlone.Name)]
public class ParticleTests
{
    [Fact]
    public void ARoundEmitsItsBurstAndRateThenStopsAndDiesOut() => Launch.Engine(stage =>
    {
        var system = stage.Add(new ParticleSystem { burst = 5, rate = 10.5f, duration = 1, lifetime = 2 });
        Assert.Equal((5, true), (system.ParticleCount, system.IsPlaying));
        stage.Wait(1.5);
        // The burst of 5 plus 10.5 a second for one second gives 15 whole particles. None has
        // reached its lifetime of 2 yet.
        Assert.Equal((15, true), (system.ParticleCount, system.IsStopped));
        system.Emit(1000);
        Assert.Equal(system.maxParticles, system.ParticleCount);
        stage.Wait(2.1);
        Assert.Equal(0, system.ParticleCount);
    });

    [Fact]
    public void AdvancingByHandPausesUntilPlayedAgain() => Launch.Engine(stage =>
    {
        var system = stage.Add(new ParticleSystem { burst = 1, duration = 5, lifetime = 5, speed = 2, spread = 0 });
        system.Simulate(1);
        stage.Wait(1);
        var live = new Particle[4];
        // The second spent waiting adds nothing to the simulated one, and at speed 2 the particle
        // has risen 2 units.
        Assert.Equal((1, true, 1f), (system.GetParticles(live), system.IsPaused, system.PlaybackTime));
        Assert.Equal(new Vector2(0, 2), live[0].Position);

        system.Play();
        stage.Wait(1);
        Assert.Equal(2, system.PlaybackTime, 0.01);
        Assert.Equal(1, system.ParticleCount);
    });

    [Theory]
    [InlineData(true, 270)]
    [InlineData(false, 462)]
    public void ParticlesAreDrawnInTheirSpaceAtTheObjectsScale(bool worldSpace, int expectedX) => Launch.Engine(stage =>
    {
        stage.Add(new Camera());
        var system = stage.Add(new ParticleSystem { worldSpace = worldSpace, speed = 0, startSize = 100 });
        system.Transform.LocalScale = new(0.01f);
        system.Emit(1);
        // Moving the object after emitting separates the two spaces: a world particle stays at the
        // centre, x = 270, while a local one follows by 2 units of 96 pixels to 462.
        system.Transform.Position = new(2, 0);
        stage.Add(new LineRenderer { points = [new(-2, 2), new(2, 2)], width = 0.2f, color = new(1, 0, 0) });

        var picture = FrameRenderer.Capture();
        // Size 100 at scale 0.01 is one unit, or 48 pixels to each side, so 40 is inside and 56
        // outside.
        Assert.Equal(Color.White, picture.PixelAt(expectedX + 40, 480));
        Assert.Equal(Color.Black, picture.PixelAt(expectedX + 56, 480));
        Assert.Equal(new Color(1, 0, 0), picture.PixelAt(270, 288));
    });

    [Fact]
    public void APlayingSystemAllocatesNothing() => Launch.Engine(stage =>
    {
        var system = stage.Add(new ParticleSystem { loop = true, burst = 10, rate = 60 });
        stage.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        system.Simulate(0);
        var warmUp = GC.GetAllocatedBytesForCurrentThread() - before;
        for (var i = 0; i < 200; i++)
            system.Simulate(0.02f);
        // Both readings share one starting point, so equality means that the 200 steps added no
        // bytes to the first call's.
        Assert.Equal(warmUp, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
