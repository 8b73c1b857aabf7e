/*
 * Plugs into System.Text.Json as a factory: CanConvert picks the collection types, and
 * CreateConverter builds a reader for the element type. Each reader parses the whole value into a
 * document, then passes its elements through TryEntry. Entries are read with the caller's options,
 * so a list nested in an entry is filtered too when those options hold this factory, while writing
 * uses the plain options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlimo.Engine;

/// <summary>
/// Reads lists and dictionaries entry by entry, and drops an entry that is null or does not read, with a warning, so
/// that one bad entry costs only itself.
/// </summary>
/// <param name="plain">The options without this converter, with which the entries that stand are written back.</param>
internal sealed class EntriesThatStand(JsonSerializerOptions plain) : JsonConverterFactory
{
    /// <summary>
    /// The generic check comes first because GetGenericTypeDefinition throws on a type that is not
    /// generic. Only these exact types match, not subclasses or interfaces such as IList.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsConstructedGenericType
        && (type.GetGenericTypeDefinition() == typeof(List<>)
            || (type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GenericTypeArguments[0] == typeof(string)));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
    {
        var converter = type.GetGenericTypeDefinition() == typeof(List<>)
            ? typeof(ListReader<>).MakeGenericType(type.GenericTypeArguments)
            : typeof(DictionaryReader<>).MakeGenericType(type.GenericTypeArguments[1]);
        return (JsonConverter)Activator.CreateInstance(converter, plain)!;
    }

    private static bool TryEntry<T>(JsonElement element, JsonSerializerOptions options, out T entry)
    {
        entry = default!;
        try
        {
            // The null check comes before the read, since a null read as an int would throw and be
            // logged as unreadable.
            if (element.ValueKind != JsonValueKind.Null && element.Deserialize<T>(options) is { } read)
            {
                entry = read;
                return true;
            }
            Log.Warning($"An entry of a list of {typeof(T).Name} is null, and was dropped.");
        }
        catch (JsonException error)
        {
            Log.Warning($"An entry of a list of {typeof(T).Name} could not be read, and was dropped: {error.Message}");
        }
        return false;
    }

    private sealed class ListReader<T>(JsonSerializerOptions plain) : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Parsing the whole value first leaves the reader at its end, whatever entries fail
            // later. Malformed JSON still throws here and costs the whole list.
            using var document = JsonDocument.ParseValue(ref reader);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new JsonException($"A list of {typeof(T).Name} is not a list.");
            List<T> entries = [];
            foreach (var element in document.RootElement.EnumerateArray())
            {
                // Later entries move up: [1, null, 3] becomes [1, 3].
                if (TryEntry<T>(element, options, out var entry))
                    entries.Add(entry);
            }
            return entries;
        }

        /// <summary>
        /// Writing with the options given here could choose this converter again and recurse
        /// without end.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, plain);
    }

    private sealed class DictionaryReader<T>(JsonSerializerOptions plain) : JsonConverter<Dictionary<string, T>>
    {
        public override Dictionary<string, T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            using var document = JsonDocument.ParseValue(ref reader);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"A table of {typeof(T).Name} is not a table.");
            Dictionary<string, T> entries = [];
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // The last readable duplicate wins: for ints, {"a": 1, "a": 2} gives 2, but {"a":
                // 1, "a": {}} keeps 1.
                if (TryEntry<T>(property.Value, options, out var entry))
                    entries[property.Name] = entry;
            }
            return entries;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<string, T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, plain);
    }
}
