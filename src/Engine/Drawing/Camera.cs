namespace Orlimo.Engine;

/// <summary>An orthographic view of the world over the whole picture.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height seen, in world units.</summary>
    public float orthographicSize = 5;

    /// <summary>An opaque background hides every camera of lower depth.</summary>
    public Color backgroundColor = Color.Black;
    public int depth;

    /// <summary>The layers drawn, and the layers whose colliders get pointer callbacks.</summary>
    public int cullingMask = Layers.Everything, eventMask = Layers.Everything;

    /// <summary>The enabled camera of least depth.</summary>
    public static Camera Main =>
        Cameras.All.Count > 0 ? Cameras.All[0] : throw new InvalidOperationException("No camera is enabled.");

    public float Aspect => (float)Screen.Width / Screen.Height;

    public Rect VisibleRect => Rect.Around(Transform.Position, new Vector2(Aspect, 1) * orthographicSize * 2);

    protected internal override int ExecutionOrder => -1000;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation))
        * Matrix3x2.CreateScale(Screen.Height / (2 * orthographicSize * Screen.UnitsPerWorldUnit))
        * Screen.FromWorld;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>A picture of a part of the world as this camera draws it, without the interface.</summary>
    public Sprite RenderToSprite(Rect worldArea, int width, int height,
        PixelFormat drawnAs = PixelFormat.ARGB32, PixelFormat keptAs = PixelFormat.ARGB32) =>
        FrameRenderer.Capture(this, worldArea, width, height, drawnAs, keptAs);

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);
}
