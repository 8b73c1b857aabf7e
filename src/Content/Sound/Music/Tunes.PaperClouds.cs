/*
 * Renders a slow loop in which the music box and its echo play sixteen bars and then fall silent
 * while the flute repeats them, over harp, pad, bass and light drums.
 */
using static Orlimo.Content.Band;

namespace Orlimo.Content;

public static partial class Tunes
{
    /// <summary>Slow and drifting, for leaving the game running.</summary>
    private static AudioClip PaperClouds()
    {
        const string melody = """
            A4 -  C5  -  F5 -  -  E5 | G5 -  -  E5 C5 -  -  -  | D5 -  F5 -  A5  -  G5 F5 | D5 -  -  -  .  .  C5 Bb4
            A4 -  C5  -  F5 -  G5 A5 | G5 -  -  -  E5 -  C5 -  | D5 -  F5 -  Bb4 -  D5 -  | C5 -  -  -  .  .  .  .
            A5 -  -   F5 D5 -  E5 F5 | E5 -  -  C5 A4 -  -  -  | F5 -  -  D5 Bb4 -  C5 D5 | C5 -  -  A4 F4 -  -  -
            G4 -  Bb4 -  D5 -  F5 -  | E5 -  -  -  C5 -  E5 -  | F5 -  D5 -  Bb4 -  D5 -  | E5 -  -  -  G4 -  -  .
            """;
        // At 30 / 88 = 0.341 seconds to a step, the echo's 0.34 comes one step late.
        var tune = new Tune(88, "F C Dm Bb | F C Bb C | Dm Am Bb F | Gm Am Bb C");
        // Level replaces a voice's gain instead of scaling it, so the flute goes from 0.42 to 0.33
        // in this tune, and the shared voice in Band keeps its own.
        return tune.Loop(
            (MusicBox, melody + tune.Rest), (MusicBox.Echo(0.34f), melody + tune.Rest), (Flute.Level(0.33f), tune.Rest + melody),
            (Harp, "1 5 8 5 3 5 8 5"),
            (Pad, "* - - - - - - -"),
            (Bass.Level(0.55f), "1 - - - - . 5 ."),
            (Kick.Level(0.35f), "x . . . . o . ."), (Rim.Level(0.12f), ". . . . x . . ."), (Shaker, ". . x . . . x o"));
    }
}
