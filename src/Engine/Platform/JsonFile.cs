using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlimo.Engine;

/// <summary>A plain record kept as JSON in the data folder, by the rules of <see cref="KeptFile"/>.</summary>
public static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>A missing file gives a new record; so does one that cannot be opened, and a damaged one.</summary>
    public static T Load<T>(KeptFile file) where T : class, new() => TryLoad<T>(file) ?? new();

    /// <summary>
    /// The newest copy that can be read, or none. The player is told of every copy that could not be opened or was set
    /// aside. An entry of a list that is null, or that lacks a field it needs, is dropped and the rest kept.
    /// </summary>
    public static T? TryLoad<T>(KeptFile file) where T : class
    {
        var loading = file.Load(bytes => Decode<T>(bytes));
        file.Tell(loading);
        return loading.Record;
    }

    /// <summary>A failure is logged, told once, leaves the old file whole and answers false.</summary>
    public static bool Save<T>(KeptFile file, T record) where T : class
    {
        var kept = record as IKeptRecord;
        file.ReadsWith(bytes => Decode<T>(bytes));
        file.Prepare(kept);
        return file.Save(JsonSerializer.SerializeToUtf8Bytes(record, Options), kept?.Lineage ?? "");
    }

    private static T? Decode<T>(byte[] bytes) where T : class
    {
        var dropped = new EntriesThatStand(Options);
        try
        {
            var record = JsonSerializer.Deserialize<T>(bytes, new JsonSerializerOptions(Options) { Converters = { dropped } });
            return record ?? throw new InvalidDataException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
