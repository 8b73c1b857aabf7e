namespace Orlimo.Game;

/// <summary>Pins its object at an offset from the bottom left corner of a camera that sits at the origin.</summary>
public sealed class ScreenPinner : Component
{
    public bool pinX, pinY;
    public Vector2 offset;

    /// <summary>Keeps the object from going further left on a wide screen.</summary>
    public float minX = -99999;
    public bool pinAtCreation;

    /// <summary>Pins in every frame, rather than once each time it is enabled.</summary>
    public bool updateMode;

    /// <summary>The camera to go by outside a mini-game.</summary>
    public Camera? editor_camera;

    public void Pin()
    {
        if ((MiniAPI.Instance is { IsAlive: true } api ? api.MainCamera : editor_camera) is not { } camera)
            return;
        var pinned = offset - new Vector2(camera.Aspect, 1) * camera.orthographicSize;
        Transform.Position = new(pinX ? MathF.Max(pinned.X, minX) : Transform.Position.X, pinY ? pinned.Y : Transform.Position.Y);
    }

    protected override void OnCreate()
    {
        if (pinAtCreation)
            Pin();
    }

    protected override void OnEnable()
    {
        Pin();
        Enabled = updateMode;
    }

    protected override void OnFrame() => Pin();
}
