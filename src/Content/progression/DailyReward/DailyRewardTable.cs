/*
 * Lists what each day of the daily reward pays. Build returns the setting that DailyRewardFeature
 * stores on the entry, and Calendar makes one slot for each day of the tracker's cycle, so the
 * number of rows here and CycleDays have to agree.
 */
using static Orlimo.Game.DailyRewardType;

namespace Orlimo.Content;

/// <summary>The thirty days of the calendar, with a high point every seventh day and a finale.</summary>
public static class DailyRewardTable
{
    /// <summary>
    /// Indexes into the calendar cell's background colours.
    /// </summary>
    private const int Plain = 0, HighPoint = 1, Finale = 2;

    public static DailyRewardDataSetting Build() => new()
    {
        dailyRewards =
        [
            Day(1, AdCoin, 3),
            Day(2, RawPrescoin, 3),
            Day(3, AdCoin, 3),
            Day(4, Prescoin, 2),
            Day(5, AdCoin, 4),
            Day(6, RawPrescoin, 5),
            Day(7, BallPackRare, 1, HighPoint),
            Day(8, AdCoin, 4),
            Day(9, RawPrescoin, 8),
            Day(10, Prescoin, 4),
            Day(11, AdCoin, 5),
            Day(12, RawPrescoin, 10),
            Day(13, AdCoin, 5),
            Day(14, BallPackEpic, 1, HighPoint),
            Day(15, AdCoin, 6),
            Day(16, RawPrescoin, 12),
            Day(17, Prescoin, 8),
            Day(18, BallPackRare, 1),
            Day(19, AdCoin, 7),
            Day(20, RawPrescoin, 15),
            Day(21, BallPackEpic, 2, HighPoint),
            Day(22, AdCoin, 8),
            Day(23, RawPrescoin, 20),
            Day(24, Prescoin, 12),
            Day(25, BallPackRare, 2),
            Day(26, AdCoin, 10),
            Day(27, RawPrescoin, 25),
            Day(28, BallPackLegendary, 1, HighPoint),
            Day(29, Prescoin, 20),
            Day(30, AdCoin, 30, Finale),
        ],
    };

    /// <summary>
    /// The day goes into the name only; the place in the list decides when a gift falls due, so
    /// both must be changed together. A row without a level is plain: day 18 pays a pack yet looks
    /// ordinary.
    /// </summary>
    private static DailyRewardData Day(int day, DailyRewardType type, int amount, int backgroundLevel = Plain) =>
        new() { name = $"Day {day}", dailyRewardType = type, amount = amount, backgroundLevel = backgroundLevel };
}
