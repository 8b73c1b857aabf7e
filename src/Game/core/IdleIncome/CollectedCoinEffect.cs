namespace Orlimo.Game;

/// <summary>Shows a collected amount draining into the coin display.</summary>
public sealed class CollectedCoinEffect : Component
{
    public CountingText text = null!;

    public void CollectCoins(double value) => text.SetValueRange(value, 0);
}
