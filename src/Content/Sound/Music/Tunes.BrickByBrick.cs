/*
 * Builds a looping clip from text parts: the marimba and its echo lead the first sixteen bars,
 * then rest while the flute takes the same melody over the same chords.
 */
using static Orlimo.Content.Band;

namespace Orlimo.Content;

public static partial class Tunes
{
    /// <summary>An easy stroll.</summary>
    private static AudioClip BrickByBrick()
    {
        const string melody = """
            E5 .  G5 .  E5 D5 C5 .  | A4 .  C5 .  E5 -  .  .  | F5 .  A5 .  G5 F5 E5 .  | D5 -  .  B4 G4 -  .  .
            E5 .  G5 .  C6 .  G5 E5 | A5 -  G5 E5 C5 -  .  .  | D5 .  F5 E5 D5 .  B4 .  | C5 -  -  .  .  .  G4 .
            A4 C5 F5 .  A5 -  G5 F5 | G5 -  D5 .  B4 -  .  .  | G4 B4 E5 .  G5 -  F5 E5 | E5 -  C5 .  A4 -  .  .
            F5 .  E5 .  D5 .  A4 .  | G5 .  E5 .  B4 -  .  .  | A4 .  C5 .  F5 .  E5 .  | D5 -  -  .  G4 .  B4 D5
            """;
        // A step lasts 30 / 104 = 0.288 seconds, so the echo's 0.29 trails by about one step.
        // Melody and rest make 256 steps, about 74 seconds, and stay on their chords only while
        // the melody keeps 8 words for each of the 16 bars.
        var tune = new Tune(104, "C Am F G | C Am G C | F G Em Am | Dm Em F G", Swing: 0.14f);
        return tune.Loop(
            (Marimba, melody + tune.Rest), (Marimba.Echo(0.29f), melody + tune.Rest), (Flute, tune.Rest + melody),
            (Keys, ". . * . . . * . | . . * . . * . ."),
            (Pad, "* - - - - - - -"),
            (Bass, "1 - . . 5 . . . | 1 - . 1 5 . 3 ."),
            (Kick, "x . . . x . . ."), (Rim, ". . x . . . x . | . . x . . . x o"), (Shaker, "x o x o x o x o"));
    }
}
