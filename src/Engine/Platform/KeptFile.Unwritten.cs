namespace Orlimo.Engine;

/// <summary>What the disk refused, and what would be lost with a quit before it takes it.</summary>
public sealed partial class KeptFile
{
    // In the order in which their trouble began.
    private static readonly List<KeptFile> Refused = [];
    // What the latest write held, and why the disk refused it.
    private (byte[] Bytes, string Lineage, Exception? Why) unwritten;

    /// <summary>The files whose latest write was refused: what they hold now is on no disk.</summary>
    public static IReadOnlyList<KeptFile> Unwritten => Refused;

    /// <summary>Writes each of <see cref="Unwritten"/> again as it last stood, and answers whether all are written now.</summary>
    public static bool WriteUnwrittenAgain()
    {
        foreach (var file in Refused.ToList())
            file.Save(file.unwritten.Bytes, file.unwritten.Lineage);
        return Refused.Count == 0;
    }

    /// <summary>
    /// Tells the player, before the game closes, which files could not be written and why, and that what they did
    /// since the last save that worked is lost. Where going back to the game could still keep it, asks whether to quit
    /// all the same; else the box only tells. Answers whether to quit.
    /// </summary>
    /// <param name="mayGoBack">Whether nothing of the quit has run yet, so that the player may go back to the game.</param>
    public static bool ConfirmQuit(bool mayGoBack)
    {
        // A copy that could not be opened at the start takes no write before the game starts again, whatever is done,
        // and nor does a folder that another copy has taken: going back keeps nothing of those.
        mayGoBack &= Refused.Any(file =>
            file.unwritten.Why is not (ShutCopyException { IsShutSinceStart: true } or FolderTakenException));
        var files = string.Join(", ", Refused.Select(file => file.Name));
        Log.Warning(mayGoBack ? $"Asking before a quit, since these could not be written: {files}"
            : $"Quitting, though these could not be written: {files}");
        var lost = mayGoBack
            ? "If you quit now, what you did since the last save that worked is lost. To keep it, go back to the game, "
                + "do as said above, and quit again."
            : "What you did since the last save that worked is lost.";
        var paragraphs = Refused.GroupBy(file => DataFolder.WhyNotWritten(file.unwritten.Why!)).Select(refused =>
            $"The game could not write {Listed(refused.Select(file => $"{file.Name} ({file.What})"))} in "
            + $"{DataFolder.Root}. {refused.Key}");
        return App.Host.ConfirmQuit(mayGoBack ? "Quit without saving?" : "Orlimo quits without saving",
            string.Join("\n\n", paragraphs.Append(lost)), mayGoBack);
    }

    /// <summary>The record holds what its file holds already: nothing of a write refused before is lost.</summary>
    internal void NoteUnchanged() => Refused.Remove(this);

    /// <summary>Items in words: "a", "a and b", "a, b and c".</summary>
    internal static string Listed(IEnumerable<string> items) => items.ToList() is var all && all.Count > 1
        ? $"{string.Join(", ", all[..^1])} and {all[^1]}"
        : all.Single();

    private void NoteUnwritten(byte[] bytes, string lineage, Exception? refusal)
    {
        if (!isFailing)
        {
            Refused.Remove(this);
            return;
        }
        if (!Refused.Contains(this))
            Refused.Add(this);
        unwritten = (bytes, lineage, refusal ?? unwritten.Why);
    }
}
