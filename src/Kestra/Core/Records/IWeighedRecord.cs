namespace Kestra;

/// <summary>A record of which two copies, when they hold two different ones, can be told apart by how far each is.</summary>
public interface IWeighedRecord<in T> : IKeptRecord
{
    /// <summary>
    /// Above zero if this one is further on, below if the other is, zero if they are equally far. Only what the player
    /// sees counts, and nothing that starting over raises, so that one that was started over is never further on for it.
    /// </summary>
    /// <param name="mine">What decided, of this one, such as "level 40"; for two equally far, how far each is.</param>
    /// <param name="theirs">The same of the other, such as "level 25".</param>
    int Weigh(T other, out string mine, out string theirs);

    /// <summary>How far this one is, in words for the player, such as "555 coins, level 12, 40 kills and 3 prestige
    /// coins".</summary>
    string Progress { get; }
}
