namespace Orlimo.Game;

/// <summary>One look of the corruption overlay.</summary>
public sealed class BallCorruptionTheme : Component
{
    public Image progressBar = null!;
    public Text text = null!;
    public EventList onTap = new(), onRecovered = new();

    /// <summary>The bar empties as the player taps.</summary>
    public void SetRecoverProgress(float progress) => progressBar.fillAmount = 1 - progress;

    public void SetBallName(string ballName) => text.Value = ballName;

    public void HandleTap() => onTap.Invoke();

    public void HandleRecovered() => onRecovered.Invoke();
}
