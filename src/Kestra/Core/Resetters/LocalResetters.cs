/*
 * Each class picks one quantity for the base to keep, by pairing a save method with its matching
 * reset. The base matches values to transforms by index and throws if a reset comes before the
 * first save.
 */
namespace Kestra;

/// <summary>Keeps local positions.</summary>
public sealed class LocalPositionResetter : SceneObjectLocalResetter
{
    public override void SaveCurrentState() => SavePositions();
    public override void ResetToLastSavedState() => ResetPositions();
}

/// <summary>Keeps local rotations.</summary>
public sealed class LocalRotationResetter : SceneObjectLocalResetter
{
    public override void SaveCurrentState() => SaveRotations();
    public override void ResetToLastSavedState() => ResetRotations();
}

/// <summary>Keeps local scales.</summary>
public sealed class LocalScaleResetter : SceneObjectLocalResetter
{
    public override void SaveCurrentState() => SaveScales();
    public override void ResetToLastSavedState() => ResetScales();
}

/// <summary>Keeps the objects' own switches.</summary>
public sealed class SelfActivationResetter : SceneObjectLocalResetter
{
    public override void SaveCurrentState() => SaveActivations();
    /// <summary>
    /// Calls SetActive on the owners in list order, once per saved flag, even where the flag has
    /// not changed.
    /// </summary>
    public override void ResetToLastSavedState() => ResetActivations();
}
