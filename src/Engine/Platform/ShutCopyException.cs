namespace Orlimo.Engine;

/// <summary>A write would replace a copy that cannot be opened, wherever it went, so it was held back.</summary>
/// <param name="copies">Each copy that stands in the way, newest first, with why it cannot be opened now; none for a
/// copy that can be opened now, and is held back only since it could not be when the game started.</param>
public sealed class ShutCopyException(IReadOnlyList<(string Copy, Exception? Now)> copies)
    : IOException(string.Join(" ", copies.Select(copy => $"{DataFolder.PathOf(copy.Copy)} cannot be opened, so nothing is "
        + "written over it: " + (copy.Now?.Message ?? "it could not be opened when the game started, and so was never read."))),
        copies[0].Now)
{
    /// <summary>The newest copy's name within the data folder.</summary>
    public string Name => Copies[0].Copy;

    public IReadOnlyList<(string Copy, Exception? Now)> Copies { get; } = copies;

    /// <summary>Whether every copy can be opened now, and is held back only since it could not be when the game started.</summary>
    public bool IsShutSinceStart => Copies.All(copy => copy.Now is null);

    /// <summary>Why nothing was written, naming each copy in the way, and what the player can do about it.</summary>
    public string Words => Copies is [var (copy, now)]
        ? $"The copy there, {copy}, {Why(now)}, and nothing is written over "
            + (now is null ? "it until the game starts again. " : "a copy that the game cannot read. ") + Remedy(now, "it")
        : "Nothing is written over a copy that the game cannot read, and each place it could be saved in holds one: "
            + string.Join("; ", Copies.Select(entry => $"{entry.Copy} {Why(entry.Now)}")) + ". "
            // Where one can be opened once it is let go, the save goes there; only where none can does a restart help.
            + string.Join(" ", Copies.Where(entry => IsShutSinceStart || entry.Now is not null)
                .Select(entry => Remedy(entry.Now, "them")).Distinct());

    private static string Why(Exception? now) => now switch
    {
        null => "could not be opened when the game started, so it was never read",
        UnauthorizedAccessException => "cannot be opened, since this user may not read it",
        _ when DataFolder.IsHeld(now) => "cannot be opened, since another program holds it",
        _ => $"cannot be opened ({now.Message.TrimEnd('.')})",
    };

    private static string Remedy(Exception? now, string which) => now switch
    {
        null => "Quit Orlimo and start it again.",
        UnauthorizedAccessException => $"Let this user, {DataFolder.UserName}, read {which}.",
        _ => $"Close the program that holds {which}.",
    };
}
