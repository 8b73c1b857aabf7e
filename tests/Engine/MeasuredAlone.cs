namespace Orlimo.Engine.Tests;

/// <summary>
/// Tests that count a thread's allocations run while no other test does: a lock that another test holds can make a
/// frame allocate what it never would on its own.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "Measured alone";
}
