namespace Kestra;

/// <summary>Keeps a camera seeing exactly the height of a canvas.</summary>
public sealed class SyncCameraSizeToCanvas : Component
{
    public RectTransform canvasRectTransform = null!;
    public Camera targetCamera = null!;

    protected override void OnLateFrame() =>
        targetCamera.orthographicSize = canvasRectTransform.SizeDelta.Y * canvasRectTransform.Scale.Y / 2;
}
