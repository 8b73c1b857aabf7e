namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>The coins an ad break offered that have not been collected yet, offered again at the next start.</summary>
    public double adBreakCoins;

    /// <summary>When coins were last paid in place of an ad break, once ads are removed. Below zero: never.</summary>
    public long lastTimeAddCoin = -1;

    /// <summary>The least date if there has been none.</summary>
    public DateTime LastTimeAddCoin
    {
        get => new(Math.Max(lastTimeAddCoin, 0));
        set => lastTimeAddCoin = value.Ticks;
    }
}
