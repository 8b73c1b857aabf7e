namespace Orlimo.Game;

/// <summary>Watches a premium balance, and reports by how much it rose or fell since the last frame.</summary>
public sealed class BalanceChangeEffect : Component
{
    public Currency currency;
    public EventList<int> onGained = new(), onSpent = new();

    private int lastBalance;

    private int Balance => currency == Currency.AdCoin ? Entry.Data.AdCoins : Entry.Data.Crystals;

    protected override void OnEnable() => lastBalance = Balance;

    protected override void OnLateFrame()
    {
        (var change, lastBalance) = (Balance - lastBalance, Balance);
        if (change != 0)
            (change > 0 ? onGained : onSpent).Invoke(Math.Abs(change));
    }
}
