using System.Diagnostics.CodeAnalysis;

namespace Varn;

/// <summary>Copies, repairs and shuffles lists, and draws from them.</summary>
public static class ListHelper
{
    /// <param name="forceNull">Whether a missing source makes the destination missing rather than empty.</param>
    public static void CopyList<T>(
        List<T>? srcList, [NotNullIfNotNull(nameof(srcList))] ref List<T>? desList, bool forceNull = false)
    {
        desList?.Clear();
        if (srcList is not null)
            (desList ??= []).AddRange(srcList);
        else if (forceNull)
            desList = null;
    }

    public static void CorrectNullList<T>([NotNull] ref List<T>? list) => list ??= [];

    /// <summary>Empties the source into the destination in random order.</summary>
    /// <inheritdoc cref="CopyList"/>
    public static void ShuffleMoveList<T>(
        List<T>? srcList, [NotNullIfNotNull(nameof(srcList))] ref List<T>? desList, bool forceNull = false)
    {
        CopyList(srcList, ref desList, forceNull);
        if (srcList is null)
            return;
        desList!.Clear();
        while (srcList.Count > 0)
            desList.Add(TakeRandomItem(srcList));
    }

    public static T GetRandomItem<T>(this IReadOnlyList<T> list) => list[RandomIndex(list.Count)];

    /// <summary>Removes the item that it answers.</summary>
    public static T TakeRandomItem<T>(this List<T> list)
    {
        var index = RandomIndex(list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static Dictionary<TId, T> ToDictionary<TId, T>(List<T> list, Func<T, TId> getId) where TId : notnull =>
        list.ToDictionary(getId);

    public static Dictionary<TId, T> ToDictionary<TId, T>(List<T> list) where TId : notnull where T : IUnique<TId> =>
        list.ToDictionary(item => item.Id);

    private static int RandomIndex(int count) =>
        count > 0 ? Chance.Range(0, count) : throw new InvalidOperationException("There is nothing to draw from an empty list.");
}
