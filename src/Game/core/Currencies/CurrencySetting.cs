namespace Orlimo.Game;

/// <summary>The premium currencies. Saved quests store these numbers.</summary>
public enum Currency
{
    AdCoin = 0,
    Crystal = 1,

    /// <summary>Counted in ad coins, but paid or granted in crystals.</summary>
    CAdCoin = 2,
}

/// <summary>What a currency is called and how it looks.</summary>
public sealed record CurrencyInfo(string name, Sprite sprite);

/// <summary>The table of premium currencies.</summary>
public sealed class CurrencySetting : Asset
{
    public CurrencyInfo adCoinInfo = null!, crystalInfo = null!, cAdCoinInfo = null!;

    public CurrencyInfo GetCurrencyInfo(Currency currency) => currency switch
    {
        Currency.AdCoin => adCoinInfo,
        Currency.Crystal => crystalInfo,
        Currency.CAdCoin => cAdCoinInfo,
        _ => throw new NotImplementedException($"There is no currency {currency}."),
    };
}
