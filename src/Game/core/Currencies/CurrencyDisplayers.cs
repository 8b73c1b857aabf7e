namespace Orlimo.Game;

/// <summary>Shows the coin balance.</summary>
public sealed class PlayerCoinsDisplayer : LargeAmountDisplayer
{
    protected override double GetCurrentValue() => Entry.Data.Coins;
}

/// <summary>Shows the coins that wait for the collect button.</summary>
public sealed class CoinsStorageDisplayer : LargeAmountDisplayer
{
    protected override double GetCurrentValue() => Entry.Data.coinsStorage;
}

/// <summary>Shows the ad-coin balance.</summary>
public sealed class AdCoinDisplayer : WholeAmountDisplayer
{
    protected override int GetCurrentValue() => Entry.Data.AdCoins;
}

/// <summary>Shows the ad-coin price being paid.</summary>
public sealed class CurrentSpendingAdCoinsDisplayer : WholeAmountDisplayer
{
    protected override int GetCurrentValue() => AdCoinReward.SpendingAdCoinsAmount;
}

/// <summary>Shows the crystal balance.</summary>
public sealed class CrystalDisplayer : WholeAmountDisplayer
{
    protected override int GetCurrentValue() => Entry.Data.Crystals;
}

/// <summary>Shows the crystal price being paid.</summary>
public sealed class SpendingCrystalsDisplayer : WholeAmountDisplayer
{
    protected override int GetCurrentValue() => CrystalSpender.SpendingAmount;
}
