namespace Kestra;

/// <summary>Gives one camera the background of another on request.</summary>
public sealed class CopyCameraColor : Component
{
    public Camera sourceCamera = null!, targetCamera = null!;

    public void Copy() => targetCamera.backgroundColor = sourceCamera.backgroundColor;
}

/// <summary>Scales a unit quad to fill a camera's view.</summary>
public sealed class ScaleToCameraSize : Component
{
    public bool autoScaleAtStart = true;
    public Camera targetCamera = null!;

    public void Scale() => Transform.LocalScale = new Vector2(targetCamera.Aspect, 1) * 2 * targetCamera.orthographicSize;

    protected override void OnFirstFrame()
    {
        if (autoScaleAtStart)
            Scale();
    }
}

/// <summary>Keeps the camera on its object from sending pointer callbacks to anything.</summary>
public sealed class CullAllCameraEventMask : Component
{
    protected override void OnFrame() => Get<Camera>().eventMask = 0;
}
