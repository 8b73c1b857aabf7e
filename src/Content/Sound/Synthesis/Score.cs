namespace Orlimo.Content;

/// <summary>
/// Music as text, one word to a step: a note ("F#4"), "x" for the voice's own pitch and "o" for the same played softly,
/// "-" to hold, "." to rest. Bar lines are for the reader. Over chords, "1", "3", "5" and "8" are the chord's notes
/// counted from the first root at or above the voice's pitch, and "*" is the whole chord within an octave of it.
/// </summary>
internal sealed class Score(string text)
{
    public const int StepsPerBar = 8;
    private const int ConcertA = 69;

    private readonly string[] steps = Words(text);

    public int StepCount => steps.Length;

    public static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public IEnumerable<Tone> Play(Tone voice, float stepSeconds) => Play(voice, stepSeconds, StepCount, swing: 0, chords: ["C"]);

    /// <summary>Repeats to fill so many steps. Swing is the fraction of a step by which every second one comes late.</summary>
    public IEnumerable<Tone> Play(Tone voice, float stepSeconds, int stepCount, float swing, string[] chords)
    {
        for (var step = 0; step < stepCount; step++)
        {
            var word = steps[step % steps.Length];
            if (word is "-" or ".")
                continue;
            var length = stepSeconds * (1 + steps.Skip(step % steps.Length + 1).TakeWhile(next => next == "-").Count());
            var note = voice.After((step + step % 2 * swing) * stepSeconds) with
            {
                Seconds = voice.IsHeld ? length * 0.9f : voice.Seconds + length - stepSeconds,
                Gain = word == "o" ? voice.Gain / 2 : voice.Gain,
            };
            foreach (var hertz in Pitches(word, voice.Hertz, chords[step / StepsPerBar % chords.Length]))
                yield return note with { Hertz = hertz };
        }
    }

    private static IEnumerable<float> Pitches(string word, float ownHertz, string chord)
    {
        var lowest = ConcertA + (int)MathF.Round(12 * MathF.Log2(ownHertz / 440));
        var (root, third) = (AtOrAbove(lowest, Semitone(chord)), chord.EndsWith('m') ? 3 : 4);
        return word switch
        {
            "x" or "o" => [ownHertz],
            "1" => [Hertz(root)],
            "3" => [Hertz(root + third)],
            "5" => [Hertz(root + 7)],
            "8" => [Hertz(root + 12)],
            "*" => new[] { root, root + third, root + 7 }.Select(key => Hertz(AtOrAbove(lowest, key))),
            _ => [Hertz(Semitone(word) + 12 * (word[^1] - '0' + 1))],
        };
    }

    private static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) is var natural and >= 0
        ? natural + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0)
        : throw new FormatException($"{name} is not a note.");

    private static int AtOrAbove(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;

    private static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / 12f);
}
