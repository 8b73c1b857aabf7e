namespace Varn;

/// <summary>Picks an item at random by weight.</summary>
public static class Weighter
{
    /// <summary>A draw on a boundary goes to the earlier item, so with no weight at all the first is picked.</summary>
    public static T PickOne<T>(IReadOnlyList<T> list) where T : IWeighted => Pick(list, tiesGoToEarlier: true);

    /// <summary>A draw on a boundary goes to the later item, so with no weight at all the last is picked.</summary>
    public static T PickOneIn<T>(T[] array) where T : IWeighted => Pick(array, tiesGoToEarlier: false);

    internal static int? DrawIndex<T>(IReadOnlyList<T> items, bool tiesGoToEarlier) where T : IWeighted
    {
        var sum = 0f;
        for (var i = 0; i < items.Count; i++)
            sum += items[i].Weight;
        var (draw, total) = (Chance.Range(0f, sum), 0f);
        for (var i = 0; i < items.Count; i++)
        {
            total += items[i].Weight;
            if (draw < total || (tiesGoToEarlier && draw == total))
                return i;
        }
        return null;
    }

    private static T Pick<T>(IReadOnlyList<T> items, bool tiesGoToEarlier) where T : IWeighted => items.Count > 0
        ? items[DrawIndex(items, tiesGoToEarlier) ?? items.Count - 1]
        : throw new ArgumentException("There is nothing to pick from.", nameof(items));
}
