/*
 * Builds two looping clips, each from eight bars of melody over eight chords: a fast, even one of
 * a single round, and a march of two rounds in which a second voice joins the lead the second
 * time.
 */
using static Orlimo.Content.Band;

namespace Orlimo.Content;

public static partial class Tunes
{
    /// <summary>A racing clock, as long as one time warp.</summary>
    private static AudioClip FastForward()
    {
        // These 64 steps at 30 / 160 = 0.1875 seconds last exactly 12 seconds, so a change of
        // tempo or of the number of bars changes the length of the clip.
        const string melody = """
            D5 F#5 A5 F#5 D6 -  A5 .  | C#5 E5 A5 E5 C#6 -  A5 .  | D5 F#5 B5 F#5 D6  -  B5 .  | B5  A5 G5 F#5 G5 -  .  .
            A5 .   A5 B5  A5 .  F#5 . | E5  .  E5 F#5 E5 .  C#5 . | D5 E5  G5 A5  B5  -  G5 .  | A5  -  E5 .   A4 B4 C#5 .
            """;
        // An "x" sounds at the voice's own pitch, so the second rim, at 620 hertz, answers the
        // first at 830.
        return new Tune(160, "D A Bm G | D A G A").Loop(
            (MusicBox with { Seconds = 0.5f }, melody), (Harp, "1 3 5 8 5 8 5 3"),
            (Bass with { Seconds = 0.3f }, "1 8 1 8 1 8 1 8"),
            (Kick, "x . x . x . x ."), (Rim, "x . . . x . . ."), (Rim with { Hertz = 620 }, ". . x . . . x ."),
            (Shaker, "o x o x o x o x"));
    }

    /// <summary>A pantomime villain's march.</summary>
    private static AudioClip BigTrouble()
    {
        const string melody = """
            E4 .  E4 G4 B4 -  A4 G4 | E4 -  .  .  B4 .  G4 .  | C5 .  C5 B4 C5 -  G4 E4 | F#4 -  D#4 .  B3 -  .   .
            E5 .  E5 D5 B4 -  G4 B4 | C5 -  A4 .  E4 .  A4 .  | G4 .  C5 .  E5 -  C5 .  | D#5 -  B4  .  F#4 .  D#4 .
            """;
        var tune = new Tune(138, "Em Em C B | Em Am C B");
        // The reed's part has 64 steps and the music box's 128, so the reed plays its melody twice
        // and the loop lasts about 27.8 seconds.
        return tune.Loop(
            (Reed, melody), (MusicBox.Level(0.35f), tune.Rest + melody), (Pad.Level(0.11f), "* - - - - - - -"),
            (Growl, "1 1 8 1 1 8 1 5"),
            (Kick.Level(0.8f), "x . . x x . . ."), (Snare.Level(0.42f), ". . x . . . x . | . . x . . o x o"),
            (Shaker, "x o x o x o x o"));
    }
}
