/*
 * Fills each row from left to right before starting the next, with cells of a fixed height.
 */
namespace Orlimo.Engine;

/// <summary>Rows of equal cells that share the width.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int columns = 3;
    public float cellHeight = 100;

    /// <summary>
    /// The row count is rounded up, so 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private protected override Vector2 MeasureItems(List<RectTransform> items, float maxWidth) =>
        new(0, MathF.Max(0, (items.Count + columns - 1) / columns * (cellHeight + spacing) - spacing));

    private protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var cell = new Vector2((room.X - spacing * (columns - 1)) / columns, cellHeight);
        for (var i = 0; i < items.Count; i++)
            Place(items[i], new Vector2(i % columns, i / columns) * (cell + new Vector2(spacing)), cell);
    }
}
