namespace Orlimo.Game;

public sealed partial class PlayerData : IWeighedRecord<PlayerData>
{
    /// <summary>Which game this is: made at its first save, and the same in every later one. Empty in older saves.</summary>
    public string gameId = "";

    /// <summary>How many saves along its game this one is.</summary>
    public long savesCount;

    /// <summary>Fingerprints of the copies set aside beside the save that the player was told of; none in older saves.</summary>
    public List<string>? asideTold;

    string IKeptRecord.Lineage => gameId;
    long IKeptRecord.Writes => savesCount;

    List<string>? IKeptRecord.AsideTold { get => asideTold; set => asideTold = value; }

    public string Progress =>
        $"{Plural(presCoins, "prestige coin")}, level {playerLevel:0} and {Plural(stickmanKilledCount, "kill")}";

    /// <summary>
    /// How far a game is, by what it keeps for good first: the prestige coins, which only starting over takes away. Then
    /// the run's level, experience and kills, and last the time, which grows only by whole stretches of one sitting. The
    /// count of resets is no measure, since starting over raises it too.
    /// </summary>
    public int Weigh(PlayerData other, out string mine, out string theirs)
    {
        (string Mine, string Theirs, int Order)[] measures =
        [
            Measure(presCoins, other.presCoins, value => Plural(value, "prestige coin")),
            Measure(playerLevel, other.playerLevel, value => $"level {value:0}"),
            Measure(playerExp, other.playerExp, value => $"{Plural(value, "point")} of experience at level {playerLevel:0}"),
            Measure(stickmanKilledCount, other.stickmanKilledCount, value => Plural(value, "kill")),
            Measure(timeSpentInGame, other.timeSpentInGame, Played),
        ];
        foreach (var measure in measures.Where(measure => measure.Order != 0))
        {
            (mine, theirs) = (measure.Mine, measure.Theirs);
            return measure.Order;
        }
        (mine, theirs) = (Progress, other.Progress);
        return 0;
    }

    public void CountWrite()
    {
        if (gameId == "")
            gameId = IKeptRecord.NewLineage();
        savesCount = IKeptRecord.NextWrite(savesCount);
    }

    public void BeginLineage() => gameId = IKeptRecord.NewLineage();

    private static (string, string, int) Measure(double mine, double theirs, Func<double, string> words) =>
        (words(mine), words(theirs), mine.CompareTo(theirs));

    private static string Played(double seconds) => TimeSpan.FromSeconds(Math.Round(seconds)) switch
    {
        { TotalHours: >= 1 } span => $"{(int)span.TotalHours} h {span.Minutes} min of play",
        var span => $"{span.Minutes} min {span.Seconds} s of play",
    };

    private static string Plural(double count, string noun) => $"{count:N0} {noun}{(count == 1 ? "" : "s")}";
}
