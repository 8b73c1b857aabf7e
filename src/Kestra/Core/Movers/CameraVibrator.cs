namespace Kestra;

/// <summary>Shakes its object for a while, and always puts it back.</summary>
public sealed class CameraVibrator : Component
{
    public float radius, duration;

    private bool isVibrating;

    public void TryVibrate()
    {
        if (!isVibrating)
            StartRoutine(VibrateAsync());
    }

    private IEnumerable<Wait> VibrateAsync()
    {
        isVibrating = true;
        var rest = Transform.Position;
        try
        {
            for (var elapsed = 0f; elapsed < duration;)
            {
                elapsed += Time.Delta;
                // A shake that the pause has caught would otherwise tremble behind the menu for as long as it is open.
                if (Time.Delta > 0)
                    Transform.Position = rest + Chance.InsideUnitCircle * radius;
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            (Transform.Position, isVibrating) = (rest, false);
        }
    }
}
