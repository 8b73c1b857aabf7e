namespace Orlimo.Game;

/// <summary>The colour of each rarity.</summary>
public sealed class BallRarityColorsSetting : Component
{
    public List<Color> colors = [];

    public Color GetColor(BallRarity rarity) => colors[(int)rarity];
}
