/*
 * Defines the sounds of corruption as layered synth tones: one for a slot going bad, a tap sound
 * for each theme of the overlay and one for the recovery.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound Corrupted = new(UI, 0.3f,
        Saw(330, 0.5f).To(110).Wobble(11, 0.08f).Muffled(900), Square(233, 0.45f).To(78).Muffled(600).After(0.05f).Level(0.6f));

    /// <summary>
    /// A slot takes a flurry of taps to mend, so the three tap sounds are short and varied to keep
    /// repeats from sounding identical.
    /// </summary>
    public static readonly Sound Squelch = new Sound(UI, 0.28f,
        Sine(170, 0.1f).To(520).Swell(0.02f), Noise(700, 0.07f).To(300).Level(0.5f)).Varied(0.2f);

    public static readonly Sound Bleep = new Sound(UI, 0.18f,
        Square(880, 0.04f).Muffled(2400), Square(587, 0.06f).Muffled(2400).After(0.035f)).Varied(0.25f);

    public static readonly Sound Moan = new Sound(UI, 0.24f,
        Triangle(560, 0.18f).To(360).Wobble(16, 0.05f).Swell(0.02f), Wood(240, 0.05f).Level(0.5f)).Varied(0.16f);

    /// <summary>
    /// The bell enters at 0.08 seconds, just as the 0.09 second upward sweep ends, so the two join
    /// without a gap.
    /// </summary>
    public static readonly Sound Mended = new(UI, 0.34f,
        [Sine(260, 0.09f).To(900).Swell(0.02f), .. Bell(440, 0.35f).After(0.08f).Playing("G5 C6 G6 - -", 0.07f)]);
}
