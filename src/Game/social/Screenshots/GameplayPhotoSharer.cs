namespace Orlimo.Game;

/// <summary>Takes pictures of the play field, in the field's own shape.</summary>
public sealed class GameplayPhotoSharer : ShareGamePhoto
{
    protected override void SetupScene()
    {
        var field = Entry.Instance.playField;
        resolution.X = resolution.Y * field.Width / field.Height;
        // The field grows when the banner goes, so the camera is aimed afresh each time.
        screenShotcamera.Transform.Position = field.Transform.Position;
        screenShotcamera.orthographicSize = field.Height / 2;
        screenShotcamera.cullingMask = Camera.Main.cullingMask;
    }
}
