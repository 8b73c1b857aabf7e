namespace Orlimo.Game;

/// <summary>One kind of card pack. Its price is in ad coins and is charged in crystals.</summary>
public sealed class BallPack
{
    public string name = "", description = "";
    public Sprite? emblem;
    public int cost, cardsCount;

    /// <summary>Its guaranteed cards are void balls, whatever their rarities say.</summary>
    public bool isVoidPack;

    /// <summary>No longer sold, but those already owned can be opened.</summary>
    public bool isObsolete;

    /// <summary>The least rarity of each guaranteed card.</summary>
    public List<BallRarity> guaranteedRarities = [];

    public int CostInCrystal => cost * GameBalance.AdCoinToCrystalConsume;

    public BallRarity MaxGuaranteedRarity => guaranteedRarities.Append(BallRarity.Common).Max();
}
