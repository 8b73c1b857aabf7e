namespace Orlimo.Engine;

/// <summary>
/// Sums all sources into the one mono stream, at <see cref="AudioClip.SampleRate"/>, that a host feeds to its device.
/// The sum passes through a limiter, so no number of overlapping sounds can clip.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>No sample that is read is louder than this.</summary>
    public const float Ceiling = 0.9f;

    private const int BlockSize = 128;

    /// <summary>
    /// The share of its lost gain that the limiter wins back in a block: most of it within a third of a second.
    /// </summary>
    private const float Recovery = 0.02f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float[] ready = new float[BlockSize], ahead = new float[BlockSize];
    private int readCount = BlockSize;
    private float gain = 1;

    private AudioMixer() { }

    internal static AudioMixer? Current { get; private set; }

    /// <summary>For a host that has a device, before the first frame. Without a mixer, no sound is ever synthesised.</summary>
    public static AudioMixer Open() => Current = new();

    /// <summary>
    /// Fills a buffer of any length with what comes next. Meant for the device's own thread; it allocates nothing.
    /// </summary>
    public void Read(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            if (readCount == BlockSize)
                NextBlock();
            sample = ready[readCount++];
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            foreach (var playing in voices)
            {
                if (playing.Covers(voice))
                    return;
            }
            voices.Add(voice);
        }
    }

    private static float SafeGain(float[] block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return Ceiling / peak;
    }

    // Mixing runs one block ahead, so that the gain can slide down before a peak rather than flatten it.
    private void NextBlock()
    {
        (ready, ahead, readCount) = (ahead, ready, 0);
        Array.Clear(ahead);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(ahead))
                    voices.RemoveAt(i);
            }
        }
        var target = MathF.Min(float.Lerp(gain, 1, Recovery), MathF.Min(SafeGain(ready), SafeGain(ahead)));
        for (var i = 0; i < BlockSize; i++)
            ready[i] = Math.Clamp(ready[i] * float.Lerp(gain, target, (i + 1f) / BlockSize), -Ceiling, Ceiling);
        gain = target;
    }
}
