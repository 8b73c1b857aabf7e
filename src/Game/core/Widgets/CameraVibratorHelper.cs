namespace Orlimo.Game;

/// <summary>Lets a reaction anywhere shake the main scene's camera.</summary>
public sealed class CameraVibratorHelper : Component
{
    public void VibrateTheCamera() => Entry.Instance.cameraVibrator.TryVibrate();
}
