/*
 * Builds, shows and measures widgets for the interface tests in units counted from the top left.
 */
namespace Orlimo.Engine.Tests;

internal static class Widgets
{
    /// <summary>A white rectangle that catches presses, placed from its parent's top left.</summary>
    public static SceneObject Box(string name, float x, float y, float width, float height)
    {
        var box = SceneObject.Interface(name).With(new Image { raycastTarget = true });
        var rect = box.RectTransform;
        // Interface coordinates grow upwards, so the anchors and pivot sit at (0, 1) and y is
        // negated below.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(0, 1);
        (rect.AnchoredPosition, rect.SizeDelta) = (new(x, -y), new(width, height));
        return box;
    }

    public static void Show(this Stage stage, params SceneObject[] widgets)
    {
        stage.Add(Canvas.Create("canvas").Holding(widgets));
        // Frames run here so that callers can measure a finished layout.
        stage.Frames();
    }

    /// <summary>In logical units from the top left, rounded.</summary>
    public static (int X, int Y, int Width, int Height) Place(this SceneObject widget)
    {
        var world = widget.RectTransform.WorldRect;
        // With y growing upwards, the top left corner is the smallest x and the largest y.
        var corner = Vector2.Round(Screen.FromInterface(new(world.Min.X, world.Max.Y)));
        var size = Vector2.Round(widget.RectTransform.Size);
        return ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
