namespace Orlimo.Content;

/// <summary>The wheel's slots. Their weighted mean is a loss of about three in a hundred.</summary>
public static class WheelTable
{
    public static List<LuckyWheelSpinner.Slot> Slots =>
    [
        new(value: 1, weight: 3),
        new(value: 0.6f, weight: 6),
        new(value: 0.4f, weight: 9),
        new(value: 0.2f, weight: 13),
        new(value: 0.1f, weight: 15),
        new(value: 0, weight: 10),
        new(value: -0.1f, weight: 12),
        new(value: -0.25f, weight: 14),
        new(value: -0.5f, weight: 11),
        new(value: -1, weight: 7),
    ];

    /// <summary>Clockwise from the top. Wins and losses take turns, as the bright and dark wedges of the face do.</summary>
    public static List<int> Order => [0, 9, 3, 6, 1, 8, 4, 5, 2, 7];
}
