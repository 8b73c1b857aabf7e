namespace Orlimo.Engine;

/// <summary>A write would replace a copy that cannot be opened, wherever it went, so it was held back.</summary>
/// <param name="copies">Each copy that stands in the way, newest first, with why it cannot be opened now, or none where it
/// can, and whether it could not be opened when the game started either, so that this run never read it.</param>
public sealed class ShutCopyException(IReadOnlyList<(string Copy, Exception? Now, bool IsSinceStart)> copies)
    : IOException(string.Join(" ", copies.Select(copy => $"{DataFolder.PathOf(copy.Copy)} cannot be opened, so nothing is "
        + "written over it: " + (copy.IsSinceStart ? "it could not be opened when the game started, and so was never read. "
            : "") + (copy.Now?.Message ?? ""))), copies[0].Now)
{
    /// <summary>The newest copy's name within the data folder.</summary>
    public string Name => Copies[0].Copy;

    public IReadOnlyList<(string Copy, Exception? Now, bool IsSinceStart)> Copies { get; } = copies;

    /// <summary>
    /// Whether every copy could not be opened when the game started: nothing that this run read lies there, so nothing
    /// is written over any of them before the game starts again, whatever is let go meanwhile.
    /// </summary>
    public bool IsShutSinceStart => Copies.All(copy => copy.IsSinceStart);

    /// <summary>Why nothing was written, naming each copy in the way once for its cause, and what the player can do.</summary>
    public string Words => Copies is [var (copy, now, isSinceStart)]
        ? (isSinceStart
            ? $"The copy there, {copy}, could not be opened when the game started, so the game never read it, and nothing "
                + "is written over it until the game starts again. " + (now is null ? "" : $"It still cannot be opened, {Cause(now, "it")}. ")
            : $"The copy there, {copy}, cannot be opened, {Cause(now!, "it")}, and nothing is written over a copy that "
                + "the game cannot read. ") + Remedy(now, isSinceStart, "it")
        : "Nothing is written over a copy that the game cannot read, and each place it could be saved in holds one: "
            + string.Join("; ", Copies.GroupBy(entry => (entry.IsSinceStart, Why: entry.Now is null ? "" : Cause(entry.Now, "them")))
                .Select(alike => alike.ToList() is [var one]
                    ? $"{one.Copy} {Why(one.Now, one.IsSinceStart, "it")}"
                    : $"{KeptFile.Listed(alike.Select(entry => entry.Copy))} {Why(alike.First().Now, alike.Key.IsSinceStart, "them")}"))
            + ". "
            // Where one can be opened once it is let go, the save goes there; only where none can does a restart help.
            + string.Join(" ", Freed.Select(entry => Remedy(entry.Now, IsShutSinceStart, Freed.Count > 1 ? "them" : "it"))
                .Distinct());

    /// <summary>The copies whose letting go lets a save through, or where none does, all of them.</summary>
    private List<(string Copy, Exception? Now, bool IsSinceStart)> Freed =>
        [.. Copies.Where(entry => IsShutSinceStart || !entry.IsSinceStart)];

    private static string Why(Exception? now, bool isSinceStart, string it) => (isSinceStart, now) switch
    {
        (true, null) => "could not be opened when the game started, so the game never read " + it,
        (true, _) => $"could not be opened when the game started, so the game never read {it}, and " + now switch
        {
            UnauthorizedAccessException => "this user still may not read " + it,
            _ when DataFolder.IsHeld(now) => "another program still holds " + it,
            _ => $"{it} still cannot be opened ({now.Message.TrimEnd('.')})",
        },
        _ => "cannot be opened, " + Cause(now!, it),
    };

    private static string Cause(Exception now, string it) => now switch
    {
        UnauthorizedAccessException => "since this user may not read " + it,
        _ when DataFolder.IsHeld(now) => "since another program holds " + it,
        _ => $"({now.Message.TrimEnd('.')})",
    };

    private static string Remedy(Exception? now, bool isSinceStart, string which)
    {
        var then = isSinceStart ? ", then quit Orlimo and start it again." : ".";
        return now switch
        {
            null => "Quit Orlimo and start it again.",
            UnauthorizedAccessException => $"Let this user, {DataFolder.UserName}, read {which}{then}",
            _ => $"Close the program that holds {which}{then}",
        };
    }
}
