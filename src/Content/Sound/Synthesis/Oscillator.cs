namespace Orlimo.Content;

/// <summary>Works out the samples of one tone.</summary>
internal sealed class Oscillator(Tone tone)
{
    private const float Step = 1f / AudioClip.SampleRate;

    // Its own generator, since this runs off the main thread and must not disturb the game's luck.
    private readonly Random noise = new((int)tone.Hertz);
    private float low, band;

    public float[] Render()
    {
        var samples = new float[(int)(tone.Length * AudioClip.SampleRate)];
        var smoothing = 1 - MathF.Exp(-MathF.Tau * tone.Cutoff * Step);
        var (phase, smoothed) = (0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Step;
            var hertz = tone.Hertz * MathF.Pow(tone.Glide, time / tone.Seconds)
                * (1 + tone.Vibrato.Depth * float.SinPi(2 * tone.Vibrato.Rate * time));
            smoothed += smoothing * (WaveAt((float)phase, hertz * Step, time / tone.Seconds) - smoothed);
            samples[i] = smoothed * Loudness(time);
            phase = (phase + hertz * Step) % 1;
        }
        return samples;
    }

    /// <summary>Rounds off the jump of a wave, which would otherwise ring with false pitches.</summary>
    private static float RoundedJump(float phase, float advance) =>
        phase < advance ? -MathF.Pow(1 - phase / advance, 2) : phase > 1 - advance ? MathF.Pow(1 + (phase - 1) / advance, 2) : 0;

    private static float Saw(float phase, float advance) => 2 * phase - 1 - RoundedJump(phase, advance);

    private float Loudness(float time)
    {
        var fall = tone.IsHeld
            ? MathF.Min(1, (tone.Length - time) / tone.Attack)
            : MathF.Pow(1 - Numbers.InverseLerp(tone.Attack, tone.Seconds, time), 3);
        var dip = tone.Tremolo.Depth * (0.5f - 0.5f * float.CosPi(2 * tone.Tremolo.Rate * time));
        return MathF.Min(1, time / tone.Attack) * fall * (1 - dip);
    }

    private float WaveAt(float phase, float advance, float age) => tone.Wave switch
    {
        Wave.Sine => float.SinPi(2 * phase),
        Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Wave.Square => 0.6f * (Saw(phase, advance) - Saw((phase + 0.5f) % 1, advance)),
        Wave.Saw => 0.8f * Saw(phase, advance),
        Wave.Bell => MathF.Sin(MathF.Tau * phase + 0.9f * MathF.Exp(-4 * age) * float.SinPi(6 * phase)),
        Wave.Wood => 0.85f * float.SinPi(2 * phase) + 0.4f * MathF.Exp(-14 * age) * float.SinPi(8 * phase),
        _ => BandOfNoise(advance),
    };

    private float BandOfNoise(float advance)
    {
        var tuning = MathF.Min(MathF.Tau * advance, 1);
        low += tuning * band;
        band += tuning * (2 * noise.NextSingle() - 1 - low - band);
        // A narrow band holds less of the noise; this keeps a rumble as loud as a hiss.
        return band / MathF.Sqrt(tuning);
    }
}
