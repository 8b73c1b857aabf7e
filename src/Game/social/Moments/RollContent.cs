namespace Orlimo.Game;

/// <summary>A random number and emoji under a post, for players to compare.</summary>
public static class RollContent
{
    /// <summary>How the feeds spell a line break: two characters.</summary>
    public const string LineBreak = @"\n";

    public static string AddRollContent(string text) => text + LineBreak + GetRollContent();

    public static string GetRollContent() =>
        FormattableString.Invariant($">> {Chance.Range(0, 1_000_000)} | {Emoji.GetRandomEmoji()} <<");
}
