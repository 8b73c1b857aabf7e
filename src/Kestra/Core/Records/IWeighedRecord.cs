namespace Kestra;

/// <summary>A record of which two copies, when they hold two different ones, can be told apart by how far each is.</summary>
public interface IWeighedRecord<in T> : IKeptRecord
{
    /// <summary>Whether this one is further on. Along one record, a later copy is never less far on than an earlier.</summary>
    bool IsFurtherOnThan(T other);

    /// <summary>How far this one is, in words for the player, such as "3 resets, level 12 and 40 kills".</summary>
    string Progress { get; }
}
