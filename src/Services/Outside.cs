namespace Orlimo.Services;

/// <summary>
/// The way to every outside service. Each service adds a property of its own, which gives the local stand-in until
/// a real implementation is put in its place.
/// </summary>
public static partial class Outside;
