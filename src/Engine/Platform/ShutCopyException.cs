namespace Orlimo.Engine;

/// <summary>A write would replace a copy that cannot be opened, so it was held back.</summary>
public sealed class ShutCopyException(string name, Exception? cause)
    : IOException($"{DataFolder.PathOf(name)} cannot be opened, so nothing is written over it: "
        + (cause?.Message ?? "it could not be opened when the game started, and so was never read."), cause)
{
    /// <summary>The copy's name within the data folder.</summary>
    public string Name { get; } = name;

    /// <summary>Whether it can be opened now, and is held back only since it could not be when the game started.</summary>
    public bool IsShutSinceStart => InnerException is null;
}
