namespace Orlimo.Game;

/// <summary>Makes a camera show exactly the field's height.</summary>
public sealed class SetCameraSizeToPlayField : Component
{
    public Camera targetCamera = null!;

    public void Set() => targetCamera.orthographicSize = Entry.Instance.playField.HalftHeight;
}
