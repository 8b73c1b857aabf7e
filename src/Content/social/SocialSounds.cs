/*
 * Builds three interface sounds once, as static fields, each layered from synthesised noise, tones
 * or knocks.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The sounds of the social screens.</summary>
public static class SocialSounds
{
    /// <summary>
    /// The bell enters at 0.16, before the noise of length 0.2 has ended, so the two overlap.
    /// </summary>
    public static readonly Sound Sent =
        new(UI, 0.28f, Noise(600, 0.2f).To(2400).Swell(0.08f).Level(0.5f), Bell(1175, 0.3f).After(0.16f));

    public static readonly Sound Like = new Sound(UI, 0.26f, Sine(520, 0.09f).To(1040), Bell(1568, 0.2f).After(0.06f).Level(0.5f))
        .Varied(0.05f);

    /// <summary>
    /// Two clicks: the second pair waits 0.08, twice the length of the longest part of the first,
    /// which leaves a gap between them.
    /// </summary>
    public static readonly Sound Shutter = new(UI, 0.3f,
        Noise(3000, 0.025f), Wood(420, 0.04f).Level(0.6f), Noise(2100, 0.05f).After(0.08f).Level(0.8f),
        Wood(300, 0.05f).After(0.08f).Level(0.6f));
}
