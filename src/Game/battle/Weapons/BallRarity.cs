namespace Orlimo.Game;

/// <summary>How hard a weapon's card is to come by.</summary>
public enum BallRarity { Default, Common, Rare, Epic, Legendary }

/// <summary>The words for the rarities.</summary>
public static class BallRarityExtension
{
    public static string GetRarityName(this BallRarity rarity) => rarity switch
    {
        BallRarity.Default => "",
        BallRarity.Common => "Common",
        BallRarity.Rare => "Rare",
        BallRarity.Epic => "Epic",
        BallRarity.Legendary => "Legendary",
        _ => throw new NotImplementedException($"No name for the rarity {rarity}."),
    };
}
