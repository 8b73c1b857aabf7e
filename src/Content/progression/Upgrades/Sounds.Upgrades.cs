/*
 * Adds the upgrade sounds to Sounds, each synthesised once into a static field; the card views
 * subscribe their Play methods to event lists, so no caller needs to build or own a sound.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound StarEarned = new(UI, 0.3f, Bell(440, 0.3f).After(0.08f).Playing("E6 G6 C7 - -", 0.06f));

    public static readonly Sound RankEarned =
        new(UI, 0.4f, Triangle(440, 0.3f).After(0.1f).Playing("C5 C5 G5 - C6 - - - -", 0.085f));

    public static readonly Sound CardInserted =
        new(UI, 0.36f, Noise(2400, 0.03f).Level(0.6f), Wood(240, 0.12f).To(170), Wood(420, 0.09f).After(0.07f));

    public static readonly Sound SlotUnlocked =
        new(UI, 0.4f, Bell(440, 0.5f).After(0.12f).Playing("G4 C5 E5 G5 C6 - - - -", 0.07f));
}
