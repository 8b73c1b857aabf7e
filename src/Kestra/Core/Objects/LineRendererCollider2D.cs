/*
 * Copies the line's points into a reused array late in each frame and hands that array to the
 * collider.
 */
namespace Kestra;

/// <summary>Keeps an edge collider on the points of a drawn line.</summary>
public sealed class LineRendererCollider2D : Component
{
    private const int DefaultLinePointsCount = 10;

    public LineRenderer lineRenderer = null!;
    public EdgeCollider2D edgeCollider2D = null!;

    private Vector2[] edgePoints = new Vector2[DefaultLinePointsCount];

    protected override void OnLateFrame()
    {
        var linePoints = lineRenderer.points;
        // The length must equal the point count, or stale points would stay on the edge.
        Array.Resize(ref edgePoints, linePoints.Count);
        linePoints.CopyTo(edgePoints);
        edgeCollider2D.Points = edgePoints;
    }
}
