namespace Kestra;

/// <summary>Converts between a dictionary and the two parallel lists in which a record stores it.</summary>
public static class DictionaryListConverter
{
    public static void DictionaryToList<TKey, TValue>(List<TKey> keys, List<TValue> values, Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(dictionary.Keys);
        values.AddRange(dictionary.Values);
    }

    /// <summary>A repeated key keeps its first value, and a key without a value gets the default.</summary>
    public static void ListToDictionary<TKey, TValue>(List<TKey> keys, List<TValue> values, Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        dictionary.Clear();
        for (var i = 0; i < keys.Count; i++)
            dictionary.TryAdd(keys[i], values.ElementAtOrDefault(i)!);
    }

    /// <summary>Keys that the dictionary lacks are skipped, so the lists may fall out of step.</summary>
    public static void DictionaryToListWithKeysAtList<TKey, TValue>(
        List<TKey> keys, List<TValue> values, Dictionary<TKey, TValue> dictionary) where TKey : notnull
    {
        values.Clear();
        values.AddRange(keys.Where(dictionary.ContainsKey).Select(key => dictionary[key]));
    }
}
