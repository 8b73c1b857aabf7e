namespace Orlimo.Engine;

/// <summary>
/// Small values by key. They reach the disk on <see cref="Flush"/>, on focus loss and on quit, and the file they
/// replace is kept, so that a damaged file gives way to the one before it, which is then written back in its place.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json", PreviousFileName = FileName + ".previous";
    private static readonly KeptFile Stored = new(FileName, "your preferences", 4 * 1024 * 1024, keepsPrevious: true);
    private static Values values = new();
    private static bool isDirty;

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public static void SetString(string key, string value) => Set(values.Strings, key, value);

    public static bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public static void DeleteKey(string key) =>
        isDirty |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    /// <summary>The values go; the file's lineage stays, so the copy before is not taken for other preferences.</summary>
    public static void DeleteAll() => (values, isDirty) =
        (new() { Lineage = values.Lineage, Writes = values.Writes, AsideTold = values.AsideTold, Sittings = values.Sittings }, true);

    /// <summary>Writes the values if they changed, or if the newest copy does not hold them yet: they were loaded from
    /// another copy, or the player has been told of copies set aside that they do not remember.</summary>
    public static void Flush() => isDirty = (isDirty || Stored.IsBehind(values)) && !JsonFile.Save(Stored, values);

    internal static void Load() => values = JsonFile.Load<Values>(Stored);

    private static void Set<T>(Dictionary<string, T> store, string key, T value)
    {
        if (store.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
            return;
        DeleteKey(key);
        store[key] = value;
        isDirty = true;
    }

    private sealed class Values : IKeptRecord
    {
        public string Lineage { get; set; } = "";
        public long Writes { get; set; }
        public List<string>? AsideTold { get; set; }
        public List<Sitting>? Sittings { get; set; }

        public Dictionary<string, int> Ints { get; init; } = [];
        public Dictionary<string, float> Floats { get; init; } = [];
        public Dictionary<string, string> Strings { get; init; } = [];

        public void CountWrite()
        {
            if (Lineage == "")
                Lineage = IKeptRecord.NewLineage();
            Writes = IKeptRecord.NextWrite(Writes);
        }

        public void BeginLineage() => Lineage = IKeptRecord.NewLineage();
    }
}
