namespace Orlimo.Desktop;

/// <summary>
/// Some desktops' message boxes show each line whole, however wide, so a long message would run off the screen.
/// </summary>
internal static class AlertText
{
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
