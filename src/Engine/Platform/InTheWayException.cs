namespace Orlimo.Engine;

/// <summary>A folder holds the name of a file that the game writes.</summary>
public sealed class InTheWayException(string name) : IOException($"{DataFolder.PathOf(name)} is a folder, not a file.")
{
    /// <summary>The folder's name within the data folder.</summary>
    public string Name { get; } = Path.GetRelativePath(DataFolder.Root, DataFolder.PathOf(name));
}
