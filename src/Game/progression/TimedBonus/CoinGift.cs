namespace Orlimo.Game;

/// <summary>A purse of coins that keeps pace with the player: whichever of its two measures is the larger.</summary>
public sealed class CoinGift : Component
{
    /// <summary>Of the price of the next weapon slot.</summary>
    public float percentage = 25;

    /// <summary>Of what the weapons earn while the game is closed.</summary>
    public float idleSeconds = 300;

    public void Pay()
    {
        var idleIncome = Entry.Instance.backgroundMiner.GetBackgroundCoins(idleSeconds, includeCorruptedBall: true);
        var coins = Math.Max(InterAdsRewardController.GetCoinsValue(percentage), idleIncome);
        Entry.Instance.collectedCoinsEffect.CollectCoins(coins);
        Entry.Data.AddCoins(coins);
    }
}
