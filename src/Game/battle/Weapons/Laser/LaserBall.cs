namespace Orlimo.Game;

/// <summary>A beam weapon, as its renderer sees it.</summary>
public abstract class LaserBall : PeriodicBall
{
    public abstract RaycastHit2D BeamHit { get; }

    /// <summary>Where the beam starts.</summary>
    public abstract Transform ScanTransform { get; }

    /// <summary>Whether the beam is shown.</summary>
    public abstract bool IsScanning { get; }

    public abstract bool IsHittingPlayer { get; }
}
