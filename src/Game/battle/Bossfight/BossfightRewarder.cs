/*
 * ShowGift filters the gifts by level, draws one, shows its object and prepares its amount;
 * GetGift pays it, and DoubleValue can raise it in between. The gift is carried between these
 * calls in currentGift, and while that is null the last two do nothing.
 */
namespace Orlimo.Game;

/// <summary>Chooses a boss gift by weight among those that the player's level allows, shows it and pays it.</summary>
public sealed partial class BossfightRewarder : Component
{
    public CoinsGift coinsGift = new();
    public FreeUpgradeGift freeUpgradeGift = new();
    public FreeMultiplierGift freeMultiplierGift = new();
    public FreeAdCoinsGift freeAdCoinsGift = new();

    private Gift? currentGift;

    public void ShowGift()
    {
        var balance = Entry.Instance.gameBalance;
        (Gift Gift, int MinLevel)[] gifts =
        [
            (coinsGift, 0),
            (freeUpgradeGift, balance.minLevelToGetFreeUpgrade),
            (freeMultiplierGift, balance.minLevelToGetFreeMultiplier),
            (freeAdCoinsGift, balance.minLevelToGetAdCoins),
        ];
        var possibleGifts = gifts.Where(entry => Entry.Data.PlayerLevel >= entry.MinLevel).Select(entry => entry.Gift).ToList();
        currentGift = Weighter.PickOne(possibleGifts);
        // Goes through the whole table, so the object of an earlier gift is hidden too.
        foreach (var (gift, _) in gifts)
            gift.mainObject.SetActive(gift == currentGift);
        currentGift.Prepare();
    }

    /// <summary>Pays the gift on show, once.</summary>
    public void GetGift()
    {
        var gift = currentGift;
        // Cleared before paying, so a repeated call finds nothing to pay.
        currentGift = null;
        gift?.ApplyGift();
    }

    public void DoubleValue() => currentGift?.DoubleValue();
}
