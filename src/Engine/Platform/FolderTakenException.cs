namespace Orlimo.Engine;

/// <summary>
/// The lock was deleted while the game ran, and another copy of the game has claimed the folder since: it holds the
/// lock that lies there now. Nothing more is written in the folder, so that neither copy writes over the other's play.
/// </summary>
public sealed class FolderTakenException(string path, Exception cause)
    : IOException($"{path} is held by another program, most likely another copy of the game, since the lock was "
        + "deleted or replaced while this one ran, so this one writes nothing more in the folder.", cause)
{
    public const string Title = "Another program holds Orlimo's lock";

    /// <summary>What the player hears as the folder is lost.</summary>
    public static string Told(string folder) =>
        $"The lock in {folder} was deleted or replaced while this copy of Orlimo ran, and another program holds the "
        + "one there now: most likely a second copy of Orlimo, started with the same data since. So that nothing "
        + "writes over what that one keeps, this copy saves nothing more there: what you played in it since its last "
        + "save that worked is lost, and so is all that you play in it from now on.\n\n"
        + "If a second copy is running, play on in it, and quit this one.";
}
