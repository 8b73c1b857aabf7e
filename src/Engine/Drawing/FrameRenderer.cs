/*
 * Paints the world camera by camera and then the interface, through one shared Painter and one
 * shared Queue, so two drawings must not overlap. Draw and the camera's Capture both rely on
 * DrawWorld, which queues the renderers that the camera includes and that reach the area, sorts
 * them and draws them. A renderer that throws while being measured or drawn is made transparent
 * and logged, and the others still get their turn.
 */
using SkiaSharp;

namespace Orlimo.Engine;

/// <summary>Draws the present frame on any Skia canvas: the cameras, then the interface.</summary>
public static class FrameRenderer
{
    private static readonly Painter Painter = new();
    private static readonly List<(int Order, float Nearness, long Serial, Renderer Renderer)> Queue = [];

    /// <summary>Where the picture lies on a surface: as large as fits, centred, on whole pixels.</summary>
    public static Rect Viewport(Vector2 surfaceSize)
    {
        // The tighter side sets the scale: a 1600 by 900 picture on a 1000 by 1000 surface is
        // scaled by 0.625 to 1000 by 562.5, with its corner at (0, 219).
        var size = Screen.Size * MathF.Min(surfaceSize.X / Screen.Width, surfaceSize.Y / Screen.Height);
        var corner = Vector2.Round((surfaceSize - size) / 2);
        return new(corner, corner + size);
    }

    public static void Draw(SKCanvas canvas, Vector2 surfaceSize)
    {
        var viewport = Viewport(surfaceSize);
        var toPixels = Matrix3x2.CreateScale(viewport.Height / Screen.Height) * Matrix3x2.CreateTranslation(viewport.Min);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(viewport.Min.X, viewport.Min.Y, viewport.Max.X, viewport.Max.Y));
        Painter.Canvas = canvas;
        // Starts at the topmost opaque camera, since its background would paint over those before
        // it. With no opaque camera the search gives -1, and all are drawn from index 0.
        var first = Math.Max(0, Cameras.All.FindLastIndex(static camera => camera.backgroundColor.A >= 1));
        for (var i = first; i < Cameras.All.Count; i++)
            DrawWorld(Cameras.All[i], Cameras.All[i].VisibleRect, Cameras.All[i].WorldToScreenMatrix * toPixels);
        Painter.View = Screen.FromWorld * toPixels;
        Canvas.DrawAll(Painter);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The whole picture, at so many pixels to a logical unit.</summary>
    public static Sprite Capture(float scale = 1)
    {
        var size = Vector2.Round(Screen.Size * scale);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(surface.Canvas, size);
        return Sprite.FromPixels(surface.Snapshot());
    }

    internal static Sprite Capture(Camera camera, Rect area, int width, int height, PixelFormat drawnAs, PixelFormat keptAs)
    {
        using var surface = SKSurface.Create(InfoOf(drawnAs));
        Painter.Canvas = surface.Canvas;
        // World y points up and pixel y down, hence the negative scale. For an area from (0, 0) to
        // (4, 2) at 200 by 100 pixels, (0, 2) lands on (0, 0) and (4, 0) on (200, 100).
        var scale = new Vector2(width / area.Width, -height / area.Height);
        DrawWorld(camera, area, Matrix3x2.CreateTranslation(-area.Min.X, -area.Max.Y) * Matrix3x2.CreateScale(scale));
        using var kept = SKSurface.Create(InfoOf(keptAs));
        kept.Canvas.Clear(keptAs == PixelFormat.RGB24 ? SKColors.Black : SKColors.Transparent);
        kept.Canvas.DrawSurface(surface, 0, 0);
        return Sprite.FromPixels(kept.Snapshot());

        SKImageInfo InfoOf(PixelFormat format) => new SKImageInfo(width, height)
            .WithAlphaType(format == PixelFormat.RGB24 ? SKAlphaType.Opaque : SKAlphaType.Premul);
    }

    internal static bool Reaches(Renderer renderer, Rect area)
    {
        try
        {
            return area.Overlaps(renderer.Bounds);
        }
        catch (Exception error)
        {
            GiveUpOn(renderer, error);
            return false;
        }
    }

    internal static void DrawGuarded(Renderer renderer, Painter painter)
    {
        try
        {
            renderer.Draw(painter);
        }
        catch (Exception error)
        {
            GiveUpOn(renderer, error);
        }
    }

    /// <summary>One broken picture must not cost the frame, nor be logged again in every frame.</summary>
    private static void GiveUpOn(Renderer renderer, Exception error)
    {
        // DrawWorld skips renderers without alpha, so this one is not tried again until something
        // gives it a visible colour.
        renderer.color = Color.Clear;
        Log.Error($"{renderer}: {error}");
    }

    private static void DrawWorld(Camera camera, Rect area, Matrix3x2 view)
    {
        (Painter.View, Painter.Opacity) = (view, 1);
        Painter.Canvas.DrawColor(camera.backgroundColor.ToSkia(), SKBlendMode.SrcOver);
        foreach (var renderer in Cameras.Renderers)
        {
            if (renderer.Owner.IsOnCanvas || renderer.color.A <= 0)
                continue;
            if (Layers.Includes(camera.cullingMask, renderer.Owner.Layer) && Reaches(renderer, area))
                Queue.Add((renderer.sortingOrder, -renderer.Transform.Depth, renderer.Serial, renderer));
        }
        // Within one sorting order the greater depth is drawn first, so depth 5 (as -5) lies
        // beneath depth 1 (as -1). Serial settles ties, because List.Sort is not stable and equal
        // entries could otherwise swap between frames.
        Queue.Sort(static (a, b) => (a.Order, a.Nearness, a.Serial).CompareTo((b.Order, b.Nearness, b.Serial)));
        foreach (var entry in Queue)
            DrawGuarded(entry.Renderer, Painter);
        Queue.Clear();
    }
}
