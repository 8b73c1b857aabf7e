namespace Kestra;

/// <summary>A component that knows the key to file it under.</summary>
public interface IDictionaryValue<out T>
{
    T DictionaryKey { get; }
}

/// <summary>Files the active components of a subtree under their own keys.</summary>
public static class DictionaryBuilder
{
    public static Dictionary<TKey, TValue> GetDictionary<TKey, TValue>(SceneObject root) where TKey : notnull
    {
        var dictionary = new Dictionary<TKey, TValue>();
        foreach (var keyed in root.FindAllInChildren<IDictionaryValue<TKey>>())
        {
            if (keyed is TValue value && !dictionary.TryAdd(keyed.DictionaryKey, value))
                throw new InvalidOperationException($"Key {keyed.DictionaryKey} is duplicated");
        }
        return dictionary;
    }
}
