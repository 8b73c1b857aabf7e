/*
 * Copies the state of the LaserBall on the same object into the scene each late frame: the line,
 * its origin and one of two tips, depending on what the beam hits.
 */
namespace Orlimo.Game;

/// <summary>Shows the beam of the laser on its object.</summary>
public sealed class LaserBallRenderer : Component
{
    public SceneObject originViewObject = null!, hitWallTip = null!, hitPlayerTip = null!;
    public Transform tipRoot = null!, lineStart = null!, lineStop = null!;
    public LineRenderer lineRenderer = null!;

    private LaserBall laserBall = null!;

    protected override void OnCreate() => laserBall = Get<LaserBall>();

    protected override void OnLateFrame() => Show();

    /// <summary>
    /// No late frames follow once this is disabled, so this last pass hides a beam whose scan has
    /// already ended.
    /// </summary>
    protected override void OnDisable() => Show();

    private void Show()
    {
        var isScanning = laserBall.IsScanning;
        // Positions and tips are updated only while scanning; otherwise they keep their last
        // values and are just hidden.
        if (isScanning)
        {
            tipRoot.Position = laserBall.BeamHit.Point;
            hitPlayerTip.SetActive(laserBall.IsHittingPlayer);
            hitWallTip.SetActive(!laserBall.IsHittingPlayer);
            (lineRenderer.points[0], lineRenderer.points[1]) = (lineStart.Position, lineStop.Position);
        }
        tipRoot.Owner.SetActive(isScanning);
        originViewObject.SetActive(isScanning);
        lineRenderer.Enabled = isScanning;
    }
}
