/*
 * Adds the card and pack sounds to the shared Sounds class. CardFound is addressed by position, so
 * its scores must stay in order of rarity; they grow from 5 marks to 18, and each is played by a
 * bell with a quieter triangle under it.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound CardTurned =
        new Sound(UI, 0.22f, Noise(900, 0.16f).To(3000).Swell(0.07f), Wood(700, 0.05f).After(0.13f)).Varied();

    /// <summary>
    /// The noise is the tear, the sine rises from 300 to 820 as it ends, and the bell closes at
    /// 0.34.
    /// </summary>
    public static readonly Sound PackTorn = new(UI, 0.34f,
        Noise(1500, 0.32f).To(4200).Swell(0.05f).Flutter(46), Sine(300, 0.14f).To(820).After(0.26f),
        Bell(1568, 0.4f).After(0.34f).Level(0.5f));

    /// <summary>By rarity: the rarer the card, the longer the fanfare.</summary>
    public static readonly Sound[] CardFound =
    [
        .. new[]
        {
            "C5 G5 - - -",
            "C5 E5 G5 - - -",
            "C5 E5 G5 C6 - - - -",
            "A4 C5 E5 A5 C6 E6 - - - - -",
            "G4 C5 E5 G5 . E5 G5 C6 E6 G6 C7 - - - - - - -",
        }.Select(score => new Sound(UI, 0.4f,
            [.. Bell(440, 0.5f).Playing(score, 0.08f), .. Triangle(440, 0.3f).Level(0.4f).Playing(score, 0.08f)])),
    ];
}
