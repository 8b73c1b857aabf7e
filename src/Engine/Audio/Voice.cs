namespace Orlimo.Engine;

/// <summary>One playing of a clip. The main thread adjusts it and the device's thread mixes it.</summary>
internal sealed class Voice(Task<float[]> clip, double startSeconds, float volume, float pitch, bool loop)
{
    /// <summary>A change of volume takes up to 10 ms, because a sudden one clicks.</summary>
    private const float MaxGainStep = 1 / (0.01f * AudioClip.SampleRate);

    /// <summary>Two starts of one clip that are closer than this sound like a single, louder one.</summary>
    private const double EchoSamples = 0.03 * AudioClip.SampleRate;

    private readonly Task<float[]> clip = clip;
    private volatile float volume = volume, pitch = pitch;
    private volatile bool loop = loop, isReleased;
    private double position = startSeconds * AudioClip.SampleRate;
    private float gain = startSeconds > 0 ? 0 : volume;

    public void Adjust(float newVolume, float newPitch, bool newLoop) => (volume, pitch, loop) = (newVolume, newPitch, newLoop);

    /// <summary>Fades out and ends.</summary>
    public void Release() => isReleased = true;

    /// <summary>Whether another voice would only double this one.</summary>
    public bool Covers(Voice other) =>
        clip == other.clip && pitch == other.pitch && volume >= other.volume && !(isReleased || loop || other.loop)
        && Math.Abs(position - other.position) < EchoSamples;

    /// <summary>
    /// Adds its next samples to a block, and answers whether it has more. It waits for a clip that is not made yet.
    /// </summary>
    public bool MixInto(Span<float> block)
    {
        if (!clip.IsCompleted)
            return !isReleased;
        var (samples, target, step, loops) = (clip.Result, isReleased ? 0 : volume, pitch, loop);
        foreach (ref var sum in block)
        {
            if (position >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                    return false;
                position %= samples.Length;
            }
            var index = (int)position;
            var following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Numbers.MoveTowards(gain, target, MaxGainStep);
            sum += gain * float.Lerp(samples[index], following, (float)(position - index));
            position += step;
        }
        return gain > 0 || !isReleased;
    }
}
