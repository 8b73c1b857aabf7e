namespace Orlimo.Game;

/// <summary>One look for what a tap throws. Its price is in ad coins and is charged in crystals.</summary>
public readonly record struct TapSkinInfo(string name, Sprite icon, Color iconColor, int cost)
{
    public int CostInCrystal => cost * GameBalance.AdCoinToCrystalConsume;
}
