namespace Orlimo.Content;

/// <summary>A tempo and a round of chords, one to a bar, for parts to be played over.</summary>
internal sealed record Tune(float BeatsPerMinute, string Chords, float Swing = 0)
{
    /// <summary>A part's silence through one whole round of the chords.</summary>
    public string Rest => string.Concat(Enumerable.Repeat(" . ", Score.Words(Chords).Length * Score.StepsPerBar));

    private float StepSeconds => 30 / BeatsPerMinute;

    /// <summary>A loop as long as the longest part; the shorter ones repeat.</summary>
    public AudioClip Loop(params (Tone Voice, string Score)[] parts)
    {
        var stepCount = parts.Max(part => new Score(part.Score).StepCount);
        return Mixdown.Clip(stepCount * StepSeconds,
            parts.SelectMany(part => new Score(part.Score).Play(part.Voice, StepSeconds, stepCount, Swing, Score.Words(Chords))));
    }
}
