namespace Orlimo.Engine;

/// <summary>
/// The lock was deleted while the game ran, and another copy of the game has claimed the folder since: it holds the
/// lock that lies there now. Nothing more is written in the folder, so that neither copy writes over the other's play.
/// </summary>
public sealed class FolderTakenException(string path, Exception cause)
    : IOException($"{path} is held by another copy of the game, since the lock was deleted while this one ran, so this "
        + "one writes nothing more in the folder.", cause)
{
    public const string Title = "Another program holds Orlimo's lock";

    /// <summary>What the player hears as the folder is lost.</summary>
    public static string Told(string folder) =>
        $"The lock in {folder} was deleted while this copy of Orlimo ran, and another copy has started with the same "
        + "data since. So that neither writes over what the other keeps, this copy saves nothing more there: what you "
        + "played in it since its last save that worked is lost, and so is all that you play in it from now on.\n\n"
        + "Play on in the other copy, and quit this one.";
}
