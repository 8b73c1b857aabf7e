namespace Orlimo.Game;

public sealed partial class PlayerData : IWeighedRecord<PlayerData>
{
    /// <summary>Which game this is: made at its first save, and the same in every later one. Empty in older saves.</summary>
    public string gameId = "";

    /// <summary>How many saves along its game this one is.</summary>
    public long savesCount;

    string IKeptRecord.Lineage => gameId;
    long IKeptRecord.Writes => savesCount;

    public string Progress => $"{Plural(resetsCount, "reset")}, level {playerLevel:0} and {Plural(stickmanKilledCount, "kill")}";

    /// <summary>
    /// How far a game is: resets, then level, experience and kills. Time counts last, since it grows only by whole
    /// stretches of one sitting, and an idle game is played in short ones. A reset sets the level and the kills back, but
    /// counts itself first, so a later save of one game is never behind an earlier one.
    /// </summary>
    private (double Resets, double Level, double Exp, double Kills, double Seconds) Weight =>
        (resetsCount, playerLevel, playerExp, stickmanKilledCount, timeSpentInGame);

    public bool IsFurtherOnThan(PlayerData other) => Weight.CompareTo(other.Weight) > 0;

    public void CountWrite()
    {
        if (gameId == "")
            gameId = IKeptRecord.NewLineage();
        savesCount++;
    }

    private static string Plural(int count, string noun) => $"{count:N0} {noun}{(count == 1 ? "" : "s")}";
}
