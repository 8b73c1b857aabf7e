/*
 * Describes the sounds around the stickman as shared, read-only values, built from waves and
 * strings of notes instead of recordings. Callers play them through Play or, for a lasting sound,
 * Loop.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound SpecialStickman =
        new(Default, 0.24f, Triangle(440, 0.16f).After(0.45f).Playing("E4 G4 B4 E5 -", 0.08f));

    public static readonly Sound MedKitDropped = new(Default, 0.4f, Wood(520, 0.1f).Playing("C5 . G4 E4 C4", 0.06f));

    public static readonly Sound MedKitRestored = new(Default, 0.26f, Sine(440, 0.18f).Playing("A5 F5 A5 F5", 0.14f));

    public static readonly Sound Hacked = new(Default, 0.16f, Square(440, 0.06f).After(0.4f).Playing("B5 E4 G5 C4 F5 A3", 0.05f));

    public static readonly Sound HatDropped =
        new(Default, 0.3f, Sine(500, 0.3f).To(1400).Wobble(12, 0.03f), Bell(1568, 0.4f).After(0.25f));

    /// <summary>
    /// Ailments loops this one, so it is built of two held layers of the same 1.2 seconds.
    /// </summary>
    public static readonly Sound Rotting = new(Weapon, 0.16f,
        Noise(260, 1.2f).Held().Muffled(600).Flutter(5), Sine(95, 1.2f).Held().Wobble(5, 0.25f).Flutter(2.5f).Level(0.6f));
}
