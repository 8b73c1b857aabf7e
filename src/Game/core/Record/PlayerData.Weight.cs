namespace Orlimo.Game;

public sealed partial class PlayerData : IWeighedRecord<PlayerData>
{
    private (double Seconds, double Resets, double Level, double Exp, double Kills) Weight =>
        (timeSpentInGame, resetsCount, playerLevel, playerExp, stickmanKilledCount);

    /// <summary>
    /// Of two saves that do not descend from each other, the one played for longer; then the one further on. A save
    /// that holds nothing more than the other does not count as more.
    /// </summary>
    public bool HoldsMorePlayThan(PlayerData other) => Weight.CompareTo(other.Weight) > 0;
}
