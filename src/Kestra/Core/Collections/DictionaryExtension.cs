namespace Kestra;

/// <summary>A look-up that answers the default for an absent key.</summary>
public static class DictionaryExtension
{
    public static TValue? TryGetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.GetValueOrDefault(key);
}
