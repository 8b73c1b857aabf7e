namespace Orlimo.Engine;

/// <summary>Shared data, such as a picture or a table. A duplicate refers to the same asset rather than to a copy.</summary>
public abstract class Asset;

/// <summary>Marks a field that is not public as a setting that a duplicate copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
