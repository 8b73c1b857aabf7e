namespace Orlimo.Game;

/// <summary>What a weapon's card says about it.</summary>
public sealed class BallInfo
{
    public string name = "";
    public BallRarity rarity;
    public Sprite sprite = null!;

    /// <summary>The one slot that takes this kind; negative if none does.</summary>
    public int slotId;
    public string description = "";
}
