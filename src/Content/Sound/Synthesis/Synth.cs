namespace Orlimo.Content;

/// <summary>The raw voices that recipes start from, each at a pitch in hertz and for some seconds.</summary>
public static class Synth
{
    /// <summary>Pure and round: thumps, bubbles and whistles.</summary>
    public static Tone Sine(float hertz, float seconds) => new(Wave.Sine, hertz, seconds);

    /// <summary>Soft, like a flute.</summary>
    public static Tone Triangle(float hertz, float seconds) => new(Wave.Triangle, hertz, seconds);

    /// <summary>Hollow, like an old console.</summary>
    public static Tone Square(float hertz, float seconds) => new(Wave.Square, hertz, seconds);

    /// <summary>Buzzing: engines, bees and lasers.</summary>
    public static Tone Saw(float hertz, float seconds) => new(Wave.Saw, hertz, seconds);

    /// <summary>Struck metal or glass.</summary>
    public static Tone Bell(float hertz, float seconds) => new(Wave.Bell, hertz, seconds);

    /// <summary>A struck wooden bar: knocks, ticks and marimba notes.</summary>
    public static Tone Wood(float hertz, float seconds) => new(Wave.Wood, hertz, seconds);

    /// <summary>A rumble when low, a whoosh in the middle, a hiss when high.</summary>
    public static Tone Noise(float hertz, float seconds) => new(Wave.Noise, hertz, seconds) { Cutoff = 7000 };
}
