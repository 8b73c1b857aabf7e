/*
 * Holds the bonus coins that come with remove-ads packs 2 and 3, read at creation and again on
 * each remote update. InAppPurchaseResultHandler pays them when such a pack is bought, and
 * NoAdsStorePopup shows them.
 */
namespace Orlimo.Game;

/// <summary>The bonus ad coins of the remove-ads packs, as tuned remotely.</summary>
public sealed class NoAdsStore : Component
{
    public int defaultNoAdsBonusValuePack_2, defaultNoAdsBonusValuePack_3;

    public static int NoAdsBonusValuePack_2 { get; private set; }
    public static int NoAdsBonusValuePack_3 { get; private set; }

    protected override void OnCreate()
    {
        ReadRemoteSettings();
        Outside.RemoteSettings.Updated += ReadRemoteSettings;
    }

    protected override void OnDestroy() => Outside.RemoteSettings.Updated -= ReadRemoteSettings;

    private void ReadRemoteSettings()
    {
        // The remote keys lack the word "Value" that the properties have.
        NoAdsBonusValuePack_2 = AdCoinsStore.ReadPackAmount("NoAdsBonusPack_2", defaultNoAdsBonusValuePack_2);
        NoAdsBonusValuePack_3 = AdCoinsStore.ReadPackAmount("NoAdsBonusPack_3", defaultNoAdsBonusValuePack_3);
    }
}
