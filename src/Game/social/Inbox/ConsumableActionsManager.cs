/*
 * Keeps the ids of claimed sources in memory and in the preferences. The list holds their order,
 * oldest first, and the set answers lookups; Keep replaces both together so that they agree. The
 * static constructor loads them before the first check.
 */
using System.Text.Json;

namespace Orlimo.Game;

/// <summary>Remembers the latest gifts that were claimed, so that each pays once.</summary>
public static class ConsumableActionsManager
{
    public const string ConsumedSourcesKey = "ConsumedSources";
    public const int MaxSourcesCount = 50;

    private static List<string> consumedSources = [];
    private static HashSet<string> consumedSourcesHashSet = [];

    static ConsumableActionsManager() => LoadList();

    public static bool IsSourceConsumed(string id) => consumedSourcesHashSet.Contains(id);

    /// <summary>False if the source has paid before. One without an id is never remembered.</summary>
    public static bool TryConsumeSourse(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return true;
        if (IsSourceConsumed(id))
            return false;
        // At the limit the oldest id drops out: the 51st pushes out the first, which would then
        // count as new.
        Keep(consumedSources.Append(id).TakeLast(MaxSourcesCount));
        SaveList();
        return true;
    }

    public static void LoadList()
    {
        try
        {
            Keep(JsonSerializer.Deserialize<ConsumedSourcesList>(
                Preferences.GetString(ConsumedSourcesKey, "{}"))?.consumedSources ?? []);
        }
        catch (JsonException)
        {
            Log.Warning($"The preference {ConsumedSourcesKey} cannot be read, and counts as empty.");
            Keep([]);
        }
    }

    public static void SaveList()
    {
        Preferences.SetString(ConsumedSourcesKey, JsonSerializer.Serialize(new ConsumedSourcesList(consumedSources)));
        Preferences.Flush();
    }

    private static void Keep(IEnumerable<string> ids)
    {
        // Copied in full before the field changes, because ids may be a lazy query over the old
        // list.
        consumedSources = [.. ids];
        consumedSourcesHashSet = [.. consumedSources];
    }

    /// <summary>
    /// The parameter name is also the JSON key, so renaming it would lose the saved ids.
    /// </summary>
    private sealed record ConsumedSourcesList(List<string>? consumedSources);
}
