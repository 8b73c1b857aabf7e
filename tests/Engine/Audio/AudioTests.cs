/*
 * Checks audio without listening to it. The first test opens no mixer and sees only a source's
 * clock. The others open one and call Read, which takes samples as a device would, so they can
 * examine the mix as numbers. Clips are made apart from the frames, so WaitForSound must come
 * before a test expects anything but silence.
 */
namespace Orlimo.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void WithoutADeviceASourceKeepsTimeAndNothingIsSynthesised() => Launch.Engine(stage =>
    {
        var rendered = false;
        var source = stage.Add(new AudioSource { Clip = new(2, _ => rendered = true), playOnCreate = true });
        Time.Scale = 0;
        stage.Wait(0.5);
        source.Pitch = 2;
        stage.Wait(0.5);
        // Half a second at pitch 1 and half at pitch 2 make 0.5 + 1 = 1.5, though the game's time
        // stands still.
        Assert.Equal(1.5, source.Position, 0.01);
        // Another 0.3 seconds at pitch 2 would reach 2.1, past the clip's 2 seconds, so the source
        // stops and returns to 0.
        stage.Wait(0.3);
        Assert.Equal((false, 0), (source.IsPlaying, source.Position));

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        source.Position = 1.5f;
        stage.Wait(0.5);
        // From 1.5 the source moves on by 1 to 2.5, which wraps around the 2 seconds to 0.5.
        Assert.Equal(0.5, source.Position, 0.01);

        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying || rendered);
    });

    [Fact]
    public void ALoopIsHeardWithoutGapsAtItsVolumeAndFadesOutWhenStopped() => Launch.Engine(stage =>
    {
        var mixer = AudioMixer.Open();
        var source = stage.Add(new AudioSource { Clip = new(0.01f, samples => Array.Fill(samples, 0.5f)), Loop = true });
        source.Play();
        source.Volume = 0.5f;
        stage.Frames();
        WaitForSound(mixer);
        // The clip lasts 0.01 seconds, so this stretch spans ten rounds, and a gap at any join
        // would show as a sample other than 0.5 × 0.5.
        Assert.All(Read(mixer, 0.1f), sample => Assert.Equal(0.25, sample, 1e-5));

        source.Stop();
        var tail = Read(mixer, 0.1f);
        Assert.Equal(0, tail[^1]);
        // Cutting the sound off would be one step of 0.25. Steps of at most 0.002 spread that over
        // 125 samples or more.
        Assert.InRange(LargestStep(tail), 0, 0.002);
    });

    [Fact]
    public void ThirtyLoudSoundsAreTurnedDownRatherThanFlattened() => Launch.Engine(stage =>
    {
        var (mixer, clip) = (AudioMixer.Open(), Sine(200));
        // Plays the clip once beforehand, so that its samples are ready when the thirty start.
        var first = stage.Add(new AudioSource { Clip = clip, playOnCreate = true });
        stage.Frames();
        WaitForSound(mixer);
        first.Stop();
        for (var i = 0; i < 30; i++)
            stage.Add(new AudioSource { Clip = clip, Pitch = 1 + i * 0.01f, playOnCreate = true });
        stage.Frames();

        var mix = Read(mixer, 1);
        Assert.InRange(mix.Max(MathF.Abs), 0.8f, AudioMixer.Ceiling);
        // A peak may touch the ceiling, but three samples in a row there mean a wave with its top
        // cut off.
        Assert.DoesNotContain(mix.Chunk(3), run => run.All(sample => MathF.Abs(sample) >= AudioMixer.Ceiling));
    });

    [Fact]
    public void OneClipStartedManyTimesInAFrameIsHeardOnce() => Launch.Engine(stage =>
    {
        var (mixer, clip) = (AudioMixer.Open(), Sine(200));
        for (var i = 0; i < 5; i++)
            stage.Add(new AudioSource { Clip = clip, Volume = 0.1f, playOnCreate = true });
        stage.Frames();
        WaitForSound(mixer);
        // Five sounds added together would peak at 0.5.
        Assert.Equal(0.1, Read(mixer, 0.1f).Max(), 0.001);
    });

    [Fact]
    public void FramesAndTheDeviceGoOnWhileAClipIsBeingMade() => Launch.Engine(stage =>
    {
        using var finish = new ManualResetEventSlim();
        var mixer = AudioMixer.Open();
        stage.Add(new AudioSource
        {
            Clip = new(1, samples => Array.Fill(samples, finish.Wait(60_000) ? 0.5f : 0)),
            playOnCreate = true,
        });
        stage.Frames(3);
        Assert.All(Read(mixer, 0.05f), sample => Assert.Equal(0, sample));
        finish.Set();
        WaitForSound(mixer);
    });

    private static AudioClip Sine(float hertz) => new(2, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = float.SinPi(2 * hertz * i / AudioClip.SampleRate);
    });

    private static float[] Read(AudioMixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        mixer.Read(samples);
        return samples;
    }

    /// <summary>
    /// How long a clip takes to make is unknown, so this polls. Each try uses up a thousandth of a
    /// second of the mix, so a test cannot count on hearing a sound's very start.
    /// </summary>
    private static void WaitForSound(AudioMixer mixer) =>
        Assert.True(SpinWait.SpinUntil(() => Read(mixer, 0.001f).Any(sample => sample != 0), TimeSpan.FromMinutes(1)));

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
