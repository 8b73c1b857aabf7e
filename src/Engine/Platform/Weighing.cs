namespace Orlimo.Engine;

/// <summary>How two different records found in the copies of one file are weighed, and told to the player.</summary>
/// <param name="IsFurtherOn">Whether the first record is further on than the second. A tie keeps the newest copy.</param>
/// <param name="Progress">How far a record is, in words for the player, such as "3 resets, level 12 and 40 kills".</param>
/// <param name="Records">What two such records are, such as "two different games".</param>
/// <param name="Remedy">What the player does to take up the one set aside, given its name.</param>
public sealed record Weighing<T>(Func<T, T, bool> IsFurtherOn, Func<T, string> Progress, string Records,
    Func<string, string> Remedy);
