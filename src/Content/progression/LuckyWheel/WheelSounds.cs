/*
 * Holds the wheel's sounds as layered synth notes, each built once and shared by whoever plays it.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The wheel's tick, and its verdicts.</summary>
internal static class WheelSounds
{
    public static readonly Sound Tick = new(UI, 0.2f, Wood(1100, 0.035f).To(800), Noise(2600, 0.012f).Level(0.4f));

    public static readonly Sound Win = new(UI, 0.36f, Bell(440, 0.4f).Playing("G5 B5 D6 G6 - -", 0.07f));

    public static readonly Sound BigWin = new(UI, 0.42f,
        Triangle(440, 0.25f).After(0.3f).Playing("D5 G5 B5 D6 . B5 D6 - - -", 0.08f));

    /// <summary>
    /// The two opening notes last 0.2 seconds each, so the long falling one waits 0.4 seconds and
    /// starts as they end.
    /// </summary>
    public static readonly Sound Loss = new(UI, 0.28f,
    [
        .. Saw(440, 0.2f).Muffled(700).Playing("D4 C#4", 0.2f),
        Saw(262, 0.55f).To(235).Wobble(7, 0.02f).Muffled(700).After(0.4f),
    ]);
}
