/*
 * Reads and writes the anchored positions of a list of rectangles, matched by index. One list of
 * positions is the layout that Snap applies; the other holds what TestSnap replaced, for
 * TestRestoreSnap.
 */
namespace Kestra;

/// <summary>Puts a list of rectangles at anchored positions that were noted before.</summary>
public sealed class RectTransformSnap : Component
{
    public List<RectTransform> rectTransforms = [];
    /// <summary>
    /// Entry i belongs to rectTransforms[i]. A list with fewer entries than there are rectangles
    /// makes the snap throw part-way.
    /// </summary>
    public List<Vector2> anchoredPositions = [], anchoredPositionsEditor = [];

    public void Snap() => SnapTo(anchoredPositions);

    public void SaveCurrentAnchoredPositions() => anchoredPositions = CurrentPositions();

    public void SaveCurrentAnchoredPositionsEditor() => anchoredPositionsEditor = CurrentPositions();

    /// <summary>A snap that <see cref="TestRestoreSnap"/> can undo.</summary>
    public void TestSnap()
    {
        // Must come before the snap, or the snapped positions would be the ones saved.
        SaveCurrentAnchoredPositionsEditor();
        Snap();
    }

    public void TestRestoreSnap() => SnapTo(anchoredPositionsEditor);

    private List<Vector2> CurrentPositions() => rectTransforms.ConvertAll(rectangle => rectangle.AnchoredPosition);

    private void SnapTo(List<Vector2> positions)
    {
        for (var i = 0; i < rectTransforms.Count; i++)
            rectTransforms[i].AnchoredPosition = positions[i];
    }
}
