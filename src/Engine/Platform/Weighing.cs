namespace Orlimo.Engine;

/// <summary>How two different records found in the copies of one file are weighed, and told to the player.</summary>
/// <param name="Weigh">Above zero if the first record is further on than the second, zero for a tie, with the words for
/// what decided, of each. A tie keeps the copy saved last.</param>
/// <param name="Progress">How far a record is, in words for the player, such as "level 12 and 40 kills".</param>
/// <param name="Records">What two such records are, such as "two different games".</param>
/// <param name="One">What one such record is, such as "a game".</param>
/// <param name="Remedy">What the player does to take up the one set aside, given its name, or any of several.</param>
public sealed record Weighing<T>(Func<T, T, (int Order, string First, string Second)> Weigh, Func<T, string> Progress,
    string Records, string One, Func<string?, string> Remedy);
