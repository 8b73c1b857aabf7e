namespace Orlimo.Game;

/// <summary>The table of packs. A pack's id is its place in it.</summary>
public sealed class BallPacksSetting : Asset
{
    public List<BallPack> packs = [];

    public int Count => packs.Count;

    public BallPack GetBallPack(int packId) => packs[packId];
}
