/*
 * Names the store's products once as constants and groups them into the ad-coin packs and the
 * remove-ads packs. A new product has to be added both as a constant and to its list, since
 * neither is derived from the other.
 */
namespace Orlimo.Game;

/// <summary>The products as the platform's store knows them.</summary>
public static class ProductIds
{
    public const string AdCoins1 = "orlimo_adcoin_1", AdCoins2 = "orlimo_adcoin_2", AdCoins3 = "orlimo_adcoin_3";
    public const string AdCoins4 = "orlimo_adcoin_4", AdCoins5 = "orlimo_adcoin_5";
    public const string RemoveAds0 = "orlimo_removeads_0", RemoveAds1 = "orlimo_removeads_1", RemoveAds2 = "orlimo_removeads_2";
    public const string RemoveAds3 = "orlimo_removeads_3", RemoveAds4 = "orlimo_removeads_4";

    /// <summary>Packs 1 to 5, in order.</summary>
    public static IReadOnlyList<string> AdCoinPacks { get; } = [AdCoins1, AdCoins2, AdCoins3, AdCoins4, AdCoins5];

    /// <summary>
    /// Numbering starts at 0 here, so index and pack number agree, unlike in AdCoinPacks, where
    /// pack 1 is at index 0.
    /// </summary>
    public static IReadOnlyList<string> RemoveAdsPacks { get; } = [RemoveAds0, RemoveAds1, RemoveAds2, RemoveAds3, RemoveAds4];
}
