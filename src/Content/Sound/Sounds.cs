/*
 * Defines the shared effects as recipes, each a set of tones with a channel and a volume. Clips
 * are mixed on first use and scaled to one peak, so Level only balances tones within a recipe,
 * while the volume sets how loud the whole is. Varied gives a recipe five clips at evenly spaced
 * pitches; without it there is one.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The effects that the whole game shares. A feature keeps its own recipes in its own folder.</summary>
public static partial class Sounds
{
    /// <summary>
    /// A spread of 0.2 gives the ratios 0.8, 0.9, 1, 1.1 and 1.2. The slide is kept as a ratio, so
    /// the lowest clip runs from 400 to 1200 hertz, while the cutoff stays at 2200.
    /// </summary>
    public static readonly Sound Throw = new Sound(Default, 0.12f,
        Noise(500, 0.14f).To(1500).Swell(0.04f).Muffled(2200)).Varied(0.2f);

    /// <summary>
    /// Each impact is varied before Or joins them, which gives 3 × 5 = 15 clips. Calling Varied
    /// after Or would rebuild the clips from the first impact's tones alone.
    /// </summary>
    public static readonly Sound Hit = Impact(Sine(260, 0.13f).To(90), Noise(1100, 0.06f)).Or(
        Impact(Wood(330, 0.11f).To(230), Sine(170, 0.11f).To(80).Level(0.7f), Noise(1700, 0.03f).Level(0.7f)),
        Impact(Triangle(300, 0.12f).To(110), Noise(750, 0.08f).To(400)));

    public static readonly Sound LimbOff = new Sound(Default, 0.45f,
        Noise(1900, 0.03f).Level(0.5f), Sine(280, 0.08f).To(950).Swell(0.03f),
        Triangle(430, 0.28f).To(260).Wobble(24, 0.1f).After(0.05f).Level(0.5f)).Varied();

    public static readonly Sound Death = new Sound(Default, 0.55f,
        Sine(190, 0.3f).To(50), Noise(900, 0.25f).To(200).Level(0.6f),
        Triangle(820, 0.6f).To(190).Wobble(9, 0.04f).Swell(0.04f).After(0.04f).Level(0.55f)).Varied();

    public static readonly Sound Coin = new Sound(UI, 0.26f,
        Bell(988, 0.1f).Level(0.7f), Bell(1319, 0.35f).After(0.06f)).Varied(0.02f);

    public static readonly Sound Button = new Sound(UI, 0.24f, Wood(560, 0.07f).To(660)).Varied(0.04f);

    public static readonly Sound Popup = new(UI, 0.22f,
        Sine(330, 0.13f).To(700).Swell(0.02f), Sine(784, 0.14f).After(0.07f).Level(0.5f));

    /// <summary>
    /// The bell's delay of 0.45 is six steps of 0.075, so its C major chord lands on the held C6.
    /// If the step or the notes before it change, the delay must follow.
    /// </summary>
    public static readonly Sound LevelUp = new(UI, 0.42f,
    [
        .. Triangle(440, 0.22f).Playing("G4 C5 E5 G5 . E5 C6 - - - - - -", 0.075f),
        .. Bell(523, 0.8f).Level(0.3f).After(0.45f).Playing("*", 1),
    ]);

    public static readonly Sound Purchase = new Sound(UI, 0.28f,
        Noise(3200, 0.03f).Level(0.35f), Wood(659, 0.1f), Bell(988, 0.24f).After(0.045f).Level(0.8f)).Varied(0.03f);

    /// <summary>
    /// Each bell rings for 0.45 seconds but the next starts after 0.06, so the notes pile up; the
    /// three holds stretch the last one to 0.63.
    /// </summary>
    public static readonly Sound Reward = new(UI, 0.38f, Bell(440, 0.45f).Playing("C5 E5 G5 C6 D6 E6 - - -", 0.06f));

    public static readonly Sound Refusal = new(UI, 0.26f, Square(220, 0.16f).Muffled(700).Playing("A3 F3 -", 0.1f));

    private static Sound Impact(params Tone[] tones) => new Sound(Default, 0.42f, tones).Varied(0.14f);
}
