/*
 * Defines the sounds for gaining prestige coins and for a prestige reset.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound PrestigeGained =
        new(UI, 0.26f, Sine(440, 0.4f).Wobble(7, 0.01f).Playing("D5 A5 D6 - - -", 0.08f));

    /// <summary>
    /// The low sine and the bells wait until 1, about when ResetScreen's clip starts the reset.
    /// </summary>
    public static readonly Sound PrestigeReset = new(UI, 0.45f,
    [
        Noise(300, 1).To(2600).Swell(0.8f).Level(0.5f),
        Triangle(196, 1).To(784).Swell(0.6f).Level(0.5f),
        Sine(130, 0.6f).To(65).After(1),
        .. Bell(440, 1).After(1).Playing("G4 D5 G5 B5 D6 G6 - - - - - - - -", 0.08f),
    ]);
}
