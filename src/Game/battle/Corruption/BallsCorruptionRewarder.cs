namespace Orlimo.Game;

/// <summary>Pays for each recovered slot: some minutes of idle income and a raw prestige coin.</summary>
public sealed class BallsCorruptionRewarder : Component
{
    protected override void OnFirstFrame() => PlayerData.OnSlotRecovered += PlayerData_OnSlotRecovered;

    private static void PlayerData_OnSlotRecovered(int slotId)
    {
        var entry = Entry.Instance;
        var coins = entry.backgroundMiner.GetBackgroundCoins(GameBalance.BallCorruptionCoinsRewardInOfflineSeconds, false);
        entry.playerDataObject.Data.AddCoins(coins);
        entry.collectedCoinsEffect.CollectCoins(coins);
        entry.addRawPresCoinsEffect.AddRawPresCoins(GameBalance.BallCorruptionRawPresCoins);
    }
}
