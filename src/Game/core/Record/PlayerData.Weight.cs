using System.Globalization;

namespace Orlimo.Game;

public sealed partial class PlayerData : IWeighedRecord<PlayerData>
{
    /// <summary>Which game this is: made at its first save, and the same in every later one. Empty in older saves.</summary>
    public string gameId = "";

    /// <summary>How many saves along its game this one is.</summary>
    public long savesCount;

    /// <summary>Fingerprints of the copies set aside beside the save that the player was told of; none in older saves.</summary>
    public List<string>? asideTold;

    /// <summary>The last sittings that saved the game, each with the count it went on from; none in older saves.</summary>
    public List<Sitting>? sittings;

    string IKeptRecord.Lineage => gameId;
    long IKeptRecord.Writes => savesCount;

    List<string>? IKeptRecord.AsideTold { get => asideTold; set => asideTold = value; }

    List<Sitting>? IKeptRecord.Sittings { get => sittings; set => sittings = value; }

    /// <summary>The game as the top bar, the level bar and the field show it, so that the player knows it for theirs.</summary>
    public string Progress =>
        $"{Counted(Shown(coins), "coin")}, level {Shown(playerLevel)}, {Counted(Kills(stickmanKilledCount), "kill")} and "
        + $"{Counted(Shown(presCoins), "prestige coin")}";

    /// <summary>
    /// How far a game is, by what it keeps for good first: the prestige coins, which only starting over takes away. Then
    /// the run's level, experience and kills, its coins and ad coins, and last the time, which grows only by whole
    /// stretches of one sitting. The count of resets is no measure, since starting over raises it too.
    /// Each is told as the screen shows it, and where that is the same for two amounts that are not, more closely, so
    /// that the words for two games that are not equally far on always differ. A difference too small for the closest
    /// words is none, so that two games equally far on are the same in every word of <see cref="Progress"/>.
    /// </summary>
    public int Weigh(PlayerData other, out string mine, out string theirs)
    {
        // Both levels read alike by the time the bars are weighed, so either one names the level there.
        Measure[] measures =
        [
            new(presCoins, other.presCoins, Amounts(count => Counted(count, "prestige coin"))),
            new(playerLevel, other.playerLevel, Amounts(level => $"level {level}")),
            new(LevelBar, other.LevelBar,
                Closer(0, 2, (bar, decimals) => $"level {Shown(playerLevel)} and a level bar {Percent(bar, decimals)}% full")),
            new(stickmanKilledCount, other.stickmanKilledCount, [kills => Counted(Kills(kills), "kill")]),
            new(coins, other.coins, Amounts(count => Counted(count, "coin"))),
            new(adCoinsMobile, other.adCoinsMobile,
                [adCoins => Counted(BigNumberStringUnited.ToStringWithComma((int)adCoins), "ad coin")]),
            new(timeSpentInGame, other.timeSpentInGame,
                Closer(2, 4, (seconds, decimals) => $"{Hours(seconds, decimals)} hours of play")),
        ];
        foreach (var (value, otherValue, forms) in measures)
        {
            foreach (var words in forms)
            {
                (mine, theirs) = (words(value), words(otherValue));
                if (mine != theirs)
                    return value.CompareTo(otherValue);
            }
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

    /// <summary>How full the level bar is, as a share of the experience that the next level takes.</summary>
    private double LevelBar => Balance.GetLevelMaxExp(playerLevel) is > 0 and var needed && double.IsFinite(needed)
        ? playerExp / needed
        : 0;

    /// <summary>An amount as the top bar shows it, and where that is the same for two, in whole.</summary>
    private static Func<double, string>[] Amounts(Func<string, string> words) =>
        [amount => words(Shown(amount)), amount => words(Whole(amount))];

    /// <summary>The words at each number of decimals, from the fewest, which the screen shows, to the most.</summary>
    private static Func<double, string>[] Closer(int fewest, int most, Func<double, int, string> words) =>
        [.. Enumerable.Range(fewest, most - fewest + 1)
            .Select(decimals => (Func<double, string>)(value => words(value, decimals)))];

    private static string Shown(double amount) => BigNumberStringUnited.ToLargeNumberString(amount);

    /// <summary>Rounded down and grouped, as the top bar writes an amount below a million.</summary>
    private static string Whole(double amount) => (amount < 0 ? "-" : "") + Math.Floor(Math.Abs(amount)).ToString("N0");

    /// <summary>As the field and the statistics show the kills.</summary>
    private static string Kills(double kills) => FormattableString.Invariant($"{(int)kills}");

    /// <summary>Rounded down at the given decimals, with leeway for a share that lands a hair below a whole one.</summary>
    private static string Percent(double share, int decimals) =>
        (Math.Floor(Math.Round(share * 100 * Math.Pow(10, decimals), 6)) / Math.Pow(10, decimals)).ToString("N" + decimals);

    /// <summary>As the statistics show the time played, in hours, and more closely where that is the same for two.</summary>
    private static string Hours(double seconds, int decimals) =>
        ((float)seconds / TimeSpan.SecondsPerHour).ToString("0." + new string('0', decimals), CultureInfo.InvariantCulture);

    private static string Counted(string count, string noun) => $"{count} {noun}{(count == "1" ? "" : "s")}";

    private readonly record struct Measure(double Mine, double Theirs, Func<double, string>[] Forms);
}
