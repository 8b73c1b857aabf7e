namespace Orlimo.Engine;

/// <summary>What lies at a name in the data folder.</summary>
public enum EntryKind { None, File, Folder, Other }

/// <param name="Length">How long a file is, followed through any link; zero for anything else.</param>
/// <param name="Description">What lies there, in words for the player, such as "a link to /dev/full, which is a device".</param>
/// <param name="IsLink">Whether the name itself is a link. A read follows it to wherever it leads, and so does a
/// journal's line; a write puts its file in the link's place.</param>
public readonly record struct DataEntry(EntryKind Kind, long Length, string Description, bool IsLink = false);
