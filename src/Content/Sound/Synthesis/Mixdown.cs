namespace Orlimo.Content;

/// <summary>Lays tones together into a clip whose loudest sample is always the same, so that volumes can be compared.</summary>
internal static class Mixdown
{
    private const float Peak = 0.9f;

    public static AudioClip OneShot(Tone[] tones) => Clip(tones.Max(tone => tone.Delay + tone.Length), tones);

    /// <summary>Whatever rings on past the end is heard at the start, so the loop has no seam.</summary>
    public static AudioClip Clip(float seconds, IEnumerable<Tone> tones) => new(seconds, samples =>
    {
        // A tune plays few different notes many times.
        var rendered = new Dictionary<Tone, float[]>();
        foreach (var tone in tones)
        {
            var shape = tone with { Delay = 0, Gain = 1 };
            if (!rendered.TryGetValue(shape, out var wave))
                rendered[shape] = wave = new Oscillator(shape).Render();
            var start = (int)(tone.Delay * AudioClip.SampleRate);
            for (var i = 0; i < wave.Length; i++)
                samples[(start + i) % samples.Length] += wave[i] * tone.Gain;
        }
        var scale = Peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
    });
}
