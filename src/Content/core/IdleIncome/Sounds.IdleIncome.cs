/*
 * Defines the coin-collecting sound: a quick bell run of eight notes, slightly varied.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound CoinsCollected =
        new Sound(UI, 0.28f, Bell(440, 0.16f).Playing("B5 E6 B5 E6 G6 E6 G6 B6 - -", 0.055f)).Varied(0.03f);
}
