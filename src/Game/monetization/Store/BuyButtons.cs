/*
 * Connects shop buttons to Purchaser.BuyProduct. AdCoinsPurchaser offers instance methods without
 * arguments, one per pack, and each forwards to the static AdCoinPurchaser, which picks the
 * product id; IAPHelper takes the id from the button instead. These calls only start a purchase:
 * the coins are granted later, when Purchaser reports its completion.
 */
namespace Orlimo.Game;

/// <summary>Starts the purchase of an ad-coin pack.</summary>
public static class AdCoinPurchaser
{
    public static void BuyAdsCoin_1() => Purchaser.Instance.BuyProduct(GameConst.IAPAdCoin_1);
    public static void BuyAdsCoin_2() => Purchaser.Instance.BuyProduct(GameConst.IAPAdCoin_2);
    public static void BuyAdsCoin_3() => Purchaser.Instance.BuyProduct(GameConst.IAPAdCoin_3);
    public static void BuyAdsCoin_4() => Purchaser.Instance.BuyProduct(GameConst.IAPAdCoin_4);
    public static void BuyAdsCoin_5() => Purchaser.Instance.BuyProduct(GameConst.IAPAdCoin_5);
}

/// <summary>Button targets for the ad-coin packs.</summary>
public sealed class AdCoinsPurchaser : Component
{
    public void BuyMoreAdCoin_1() => AdCoinPurchaser.BuyAdsCoin_1();
    public void BuyMoreAdCoin_2() => AdCoinPurchaser.BuyAdsCoin_2();
    public void BuyMoreAdCoin_3() => AdCoinPurchaser.BuyAdsCoin_3();
    public void BuyMoreAdCoin_4() => AdCoinPurchaser.BuyAdsCoin_4();
    public void BuyMoreAdCoin_5() => AdCoinPurchaser.BuyAdsCoin_5();
}

/// <summary>A button target for any product.</summary>
public sealed class IAPHelper : Component
{
    /// <summary>
    /// The id is not checked here; one that the store doesn't know ends in Purchaser's failure
    /// events.
    /// </summary>
    public void BuyItem(string id) => Purchaser.Instance.BuyProduct(id);
}
