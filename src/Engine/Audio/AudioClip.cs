namespace Orlimo.Engine;

/// <summary>A mono sound. Its samples are made in the background, and only once a device is going to play them.</summary>
/// <param name="render">Fills a silent buffer of the clip's length. It runs on another thread.</param>
public sealed class AudioClip(float length, Action<float[]> render) : Asset
{
    public const int SampleRate = 44100;

    private Task<float[]>? samples;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Makes the samples anew, on this thread.</summary>
    public float[] Render()
    {
        var buffer = new float[(int)Math.Round((double)length * SampleRate)];
        render(buffer);
        return buffer;
    }

    /// <summary>Begins making the samples if nobody has yet. A recipe that fails is logged and plays as silence.</summary>
    internal Task<float[]> Prepare() => samples ??= Task.Run(() =>
    {
        float[] rendered = [];
        Log.Guard(() => rendered = Render());
        return rendered;
    });
}
