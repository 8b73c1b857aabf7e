namespace Orlimo.Game;

/// <summary>Decides whether a piece of debris comes off; none does before the player has enough kills.</summary>
public sealed class DebrisDice : Dice
{
    public int minKillsCount = 10;
    public float mobileFactor = 1;

    public override float HappeningChance =>
        Entry.Data.stickmanKilledCount < minKillsCount ? 0 : happeningChance * GetFactor();

    public float GetFactor() => mobileFactor;
}
