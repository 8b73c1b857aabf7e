/*
 * Shows the log in a popup that must be assigned before the first display. While the component
 * lives it listens to LogViewer.ShowRequested, and each request or press of REFRESH rereads the
 * lines, rebuilds the column and shows the popup.
 */
namespace Orlimo.Content;

/// <summary>The log viewer's page: the latest lines of the log, newest first.</summary>
internal sealed class LogScreen : Component
{
    private const int LongestLine = 240;

    public SceneObject popup = null!;

    private readonly SceneObject lines = Column().Gap(4);

    public SceneObject BuildPage() => Column(
        Slab(Theme.Ink, 12).Grow().Holding(Scroller(lines).Fill(new Insets(14, 10))),
        Button("REFRESH", Theme.Neutral, Display).Height(Theme.SmallButtonHeight));

    protected override void OnCreate() => LogViewer.ShowRequested += Display;

    protected override void OnDestroy() => LogViewer.ShowRequested -= Display;

    /// <summary>
    /// Only the shown text is cut to 240 characters. The level is sought in the whole line, and an
    /// error mark wins over a warning.
    /// </summary>
    private static SceneObject Line(string line) => Paragraph(line[..Math.Min(line.Length, LongestLine)], Theme.TinyText,
        line.Contains($" {LogLevel.Error}: ") ? Theme.Red : line.Contains($" {LogLevel.Warning}: ") ? Theme.Gold : Theme.Lilac)
            .Align(At.Left);

    private void Display()
    {
        lines.Refill(LogViewer.ReadLines().Reverse().Select(Line));
        popup.Show();
    }
}
