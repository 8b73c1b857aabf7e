namespace Orlimo.Game;

/// <summary>The table of hats. A hat's id is its place in it, and id 0 is the bare head.</summary>
public sealed class HatsSetting : Asset
{
    public float scoreBase = 10, weightBase = 1;
    public List<HatInfo> hats = [];

    public int GetScore(int hatId) => (int)(scoreBase * weightBase / hats[hatId].weight);
}
