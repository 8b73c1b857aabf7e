/*
 * Defines the sounds of currency changes, which the floating amounts of the top bar play.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound AdCoinsGained = new(UI, 0.3f, Bell(440, 0.3f).Playing("E5 A5 E6 - -", 0.06f));

    public static readonly Sound CrystalsGained =
        new(UI, 0.26f, Bell(440, 0.4f).Flutter(18, 0.3f).Playing("B5 D6 G6 B6 - - -", 0.05f));

    /// <summary>
    /// Falls from 1175 to 784, about a fifth, where the gains climb.
    /// </summary>
    public static readonly Sound Spent = new Sound(UI, 0.22f, Bell(1175, 0.12f), Bell(784, 0.25f).After(0.07f)).Varied(0.02f);
}
