using System.Globalization;

namespace Orlimo.Game;

/// <summary>Writes a product's price whenever it is enabled.</summary>
public sealed class IAPPriceDisplayer : Component
{
    public string productId = "";
    public Text? text;

    protected override void OnEnable() => text?.Value = Purchaser.Instance.GetProductDisplayPrice(productId);
}

/// <summary>Writes the ad coins of a pack whenever it is enabled.</summary>
public sealed class AdCoinPackValueDisplayer : Component
{
    public int packDisplayId = 1;
    public FormatedText text = null!;

    protected override void OnEnable() => text.SetText(BigNumberStringUnited.ToStringWithComma(packDisplayId switch
    {
        1 => AdCoinsStore.AdCoinsValuePack_1,
        2 => AdCoinsStore.AdCoinsValuePack_2,
        3 => AdCoinsStore.AdCoinsValuePack_3,
        4 => AdCoinsStore.AdCoinsValuePack_4,
        5 => AdCoinsStore.AdCoinsValuePack_5,
        _ => throw new NotImplementedException(),
    }));
}

/// <summary>Writes the bonuses of the remove-ads packs whenever it is enabled.</summary>
public sealed class NoAdsStorePopup : Component
{
    public FormatedText noAdsBonusValueTextPack_2 = null!, noAdsBonusValueTextPack_3 = null!;

    protected override void OnEnable()
    {
        noAdsBonusValueTextPack_2.SetText(NoAdsStore.NoAdsBonusValuePack_2.ToString(CultureInfo.InvariantCulture));
        noAdsBonusValueTextPack_3.SetText(NoAdsStore.NoAdsBonusValuePack_3.ToString(CultureInfo.InvariantCulture));
    }
}
