namespace Orlimo.Game;

/// <summary>Shows the boss coins as a plain number.</summary>
public sealed class BosscoinDisplayer : FormattedDisplayer<int>
{
    protected override int GetCurrentValue() => Entry.Data.BossCoins;
}
