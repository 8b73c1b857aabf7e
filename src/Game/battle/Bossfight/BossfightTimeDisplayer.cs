namespace Orlimo.Game;

/// <summary>A bar that drains over a boss fight.</summary>
public sealed class BossfightTimeDisplayer : Component
{
    public Bossfight bossfight = null!;
    public Image progressImage = null!;

    protected override void OnFrame() => progressImage.fillAmount = bossfight.RemainingFraction;
}
