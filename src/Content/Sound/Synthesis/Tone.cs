namespace Orlimo.Content;

public enum Wave { Sine, Triangle, Square, Saw, Bell, Wood, Noise }

/// <summary>One voice of a sound: a wave that is struck and dies away, unless it is told otherwise.</summary>
/// <param name="Hertz">The pitch; for noise, the middle of its band.</param>
public sealed record Tone(Wave Wave, float Hertz, float Seconds)
{
    /// <summary>The pitch at the end, as a multiple of that at the start.</summary>
    public float Glide { get; init; } = 1;
    public float Gain { get; init; } = 1;
    public float Delay { get; init; }
    public float Attack { get; init; } = 0.003f;
    public bool IsHeld { get; init; }

    /// <summary>Overtones above this many hertz are softened.</summary>
    public float Cutoff { get; init; } = 4000;
    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>How long it sounds. A held tone lets go after its time, as slowly as it came in.</summary>
    public float Length => IsHeld ? Seconds + Attack : Seconds;

    /// <summary>Slides to another pitch over its length.</summary>
    public Tone To(float hertz) => this with { Glide = hertz / Hertz };

    /// <summary>Its loudness beside the other tones of the sound.</summary>
    public Tone Level(float gain) => this with { Gain = gain };

    public Tone After(float seconds) => this with { Delay = Delay + seconds };

    /// <summary>Swells in rather than being struck.</summary>
    public Tone Swell(float seconds) => this with { Attack = seconds };

    /// <summary>Keeps its loudness rather than dying away.</summary>
    public Tone Held(float fadeSeconds = 0.03f) => this with { IsHeld = true, Attack = fadeSeconds };

    public Tone Muffled(float cutoffHertz) => this with { Cutoff = cutoffHertz };

    /// <summary>Bends the pitch up and down, so many times a second, by a fraction of itself.</summary>
    public Tone Wobble(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Dips the loudness, so many times a second, by a fraction of itself.</summary>
    public Tone Flutter(float rate, float depth = 0.8f) => this with { Tremolo = (rate, depth) };

    /// <summary>The same tone several times over.</summary>
    public IEnumerable<Tone> Repeated(int count, float interval) => Enumerable.Range(0, count).Select(n => After(n * interval));

    /// <summary>This voice playing a <see cref="Score"/>, such as "C5 E5 G5 - C6", at so many seconds to a step.</summary>
    public IEnumerable<Tone> Playing(string score, float stepSeconds) => new Score(score).Play(this, stepSeconds);
}
