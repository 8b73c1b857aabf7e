/*
 * Assembles a looping clip where the reed has the melody for sixteen bars and the marimba, doubled
 * by its echo, then repeats it above short patterns of chords, bass and drums.
 */
using static Orlimo.Content.Band;

namespace Orlimo.Content;

public static partial class Tunes
{
    /// <summary>A mischievous shuffle.</summary>
    private static AudioClip RubberBones()
    {
        // The G#4 in the bars over E is that chord's third: a chord name without a final m gets a
        // third of four semitones, so writing Em would clash with it.
        const string melody = """
            A4 .  C5 E5 .  E5 D5 C5 | E5 -  .  A4 .  .  .  .  | D5 .  F5 A5 .  A5 G5 F5 | E5 -  .   C5  .  .  .  .
            F5 .  F5 E5 F5 .  A5 .  | G5 .  D5 .  B4 .  D5 .  | C5 .  E5 C5 A4 .  C5 .  | B4 -  .   G#4 E4 -  .  .
            A4 -  C5 .  F5 -  .  E5 | D5 -  B4 .  G4 -  .  .  | G4 -  C5 .  E5 -  .  G5 | E5 -  C5  .   A4 -  .  .
            F5 .  E5 D5 .  A4 D5 .  | E5 .  D5 C5 .  A4 C5 .  | A4 .  C5 .  F5 .  C5 .  | B4 -  G#4 .   E5 -  .  .
            """;
        // Swing delays the odd steps by 0.3 of a step, about 0.076 seconds at 30 / 118 = 0.254 to
        // the step.
        var tune = new Tune(118, "Am Am Dm Am | F G Am E | F G C Am | Dm Am F E", Swing: 0.3f);
        return tune.Loop(
            (Reed, melody + tune.Rest), (Marimba, tune.Rest + melody), (Marimba.Echo(0.5f), tune.Rest + melody),
            (Keys.Level(0.21f), ". . * . . * . . | . . * . . . * ."),
            (Bass, "1 . 3 . 5 . 3 . | 1 . 5 . 8 . 5 ."),
            (Kick, "x . . . x . . . | x . . o x . . ."), (Snare, ". . x . . . x ."), (Shaker, "x . x o x . x o"));
    }
}
