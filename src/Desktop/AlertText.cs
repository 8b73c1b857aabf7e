namespace Orlimo.Desktop;

/// <summary>
/// Some desktops' message boxes show each line whole, however wide, so a long message would run off the screen.
/// </summary>
internal static class AlertText
{
    /// <summary>
    /// As many lines as a message box shows on a screen 800 pixels high, with its title and its buttons, where a line
    /// takes 20 pixels, as it does in the boxes that SDL draws itself.
    /// </summary>
    public const int MostLines = 32;

    /// <summary>
    /// As <see cref="Wrapped"/>, bounded to <paramref name="most"/> lines: where the message is longer, the paragraphs
    /// that fit from its start, a word that the rest is in the log, and its last paragraph, which says where the files
    /// lie. Answers whether anything was left out.
    /// </summary>
    public static string Bounded(string message, out bool isCut, int most = MostLines)
    {
        var paragraphs = message.Split("\n\n").Select(paragraph => Wrapped(paragraph)).ToList();
        var wrapped = string.Join("\n\n", paragraphs);
        if (isCut = LinesOf(wrapped) > most && paragraphs.Count > 1)
        {
            var (kept, last) = (new List<string>(), paragraphs[^1]);
            var room = most - LinesOf(last) - LinesOf(LeftOut) - 2;
            foreach (var paragraph in paragraphs.SkipLast(1))
            {
                if ((room -= LinesOf(paragraph) + 1) < 0)
                    break;
                kept.Add(paragraph);
            }
            wrapped = string.Join("\n\n", [.. kept, LeftOut, last]);
        }
        return wrapped;
    }

    /// <summary>What stands in the place of the paragraphs that a bounded message leaves out.</summary>
    private const string LeftOut = "More is said of it in orlimo.log.";

    private static int LinesOf(string text) => text.Count(character => character == '\n') + 1;

    /// <summary>Breaks each paragraph between words into lines of at most <paramref name="width"/> characters; a longer word stands alone.</summary>
    public static string Wrapped(string message, int width = 64)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width)
                {
                    lines.Add(line);
                    line = "";
                }
                line = line.Length == 0 ? word : $"{line} {word}";
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }
}
