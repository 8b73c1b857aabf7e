/*
 * Composes the mini-games' music when Tunes is initialised and keeps the clip for MinigameHost to
 * play.
 */
using static Orlimo.Content.Band;

namespace Orlimo.Content;

public static partial class Tunes
{
    public static AudioClip Minigame { get; } = Recess();

    /// <summary>A skipping playground tune.</summary>
    private static AudioClip Recess()
    {
        // Eight bars of eight steps, matched by the eight chords below; a change in length must be
        // made in both.
        const string melody = """
            C5 .  A4 C5 F5 -  C5 .  | D5 .  A4 D5 F5 -  D5 .  | Bb4 D5 F5 G5 F5 .  D5 .  | E5 -  C5 .  G4 .  .  .
            A4 C5 F5 .  A5 -  G5 F5 | D5 .  F5 .  A5 -  F5 .  | G5  F5 D5 .  E5 G5 C5 .  | F5 -  C5 .  F4 .  .  .
            """;
        var tune = new Tune(126, "F Dm Bb C | F Dm Gm F");
        // The flute plays the same melody more softly, with a rest in front, so it trails the
        // marimba like an echo.
        return tune.Loop(
            (Marimba, melody), (Flute.Level(0.3f), tune.Rest + melody), (Keys, ". * . * . * . *"),
            (Bass with { Seconds = 0.35f }, "1 . 5 . 1 . 5 ."),
            (Kick, "x . . . x . . ."), (Rim, ". . x . . . x ."), (Shaker, "o x o x o x o x"));
    }
}
