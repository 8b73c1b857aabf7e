using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The instruments, balanced against each other. An accompanying one plays upward from its own pitch.</summary>
internal static class Band
{
    public static readonly Tone Marimba = Wood(440, 0.6f).Level(0.8f);
    public static readonly Tone MusicBox = Bell(440, 1.1f).Muffled(2400).Level(0.55f);
    public static readonly Tone Flute = Triangle(440, 1).Held(0.05f).Wobble(5, 0.004f).Muffled(2000).Level(0.42f);
    public static readonly Tone Reed = Square(440, 0.42f).Swell(0.012f).Muffled(1100).Level(0.85f);

    public static readonly Tone Keys = Bell(220, 0.4f).Muffled(1400).Level(0.17f);
    public static readonly Tone Harp = Triangle(175, 0.8f).Muffled(1500).Level(0.26f);
    public static readonly Tone Pad = Triangle(196, 1).Held(0.35f).Muffled(900).Level(0.085f);
    public static readonly Tone Bass = Triangle(73.4f, 0.55f).Swell(0.008f).Level(0.75f);
    public static readonly Tone Growl = Saw(73.4f, 0.3f).Swell(0.006f).Muffled(420).Level(0.95f);

    public static readonly Tone Kick = Sine(135, 0.16f).To(42).Level(0.6f);
    public static readonly Tone Snare = Noise(1700, 0.13f).Level(0.32f);
    public static readonly Tone Rim = Wood(830, 0.04f).Level(0.2f);
    public static readonly Tone Shaker = Noise(6000, 0.06f).Swell(0.012f).Level(0.16f);

    /// <summary>The same instrument as if from across a hall, to double a melody with.</summary>
    public static Tone Echo(this Tone voice, float seconds) => voice.After(seconds).Muffled(900).Level(voice.Gain * 0.22f);
}
