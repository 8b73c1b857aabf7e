namespace Orlimo.Engine;

/// <summary>A folder holds the name of a file that the game writes.</summary>
public sealed class InTheWayException(string path) : IOException($"{path} is a folder where the game keeps a file.");
