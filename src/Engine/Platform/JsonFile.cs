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

    // What a write of each record would hold had it not changed since this run read or last wrote it, or began it
    // anew: a record that holds that need not be written.
    private static readonly Dictionary<KeptFile, byte[]> AsItLies = [];

    /// <summary>A missing file gives a new record; so does one that cannot be opened, and a damaged one.</summary>
    public static T Load<T>(KeptFile file) where T : class, new()
    {
        if (TryLoad<T>(file) is { } record)
            return record;
        var begun = new T();
        AsItLies[file] = JsonSerializer.SerializeToUtf8Bytes(begun, Options);
        return begun;
    }

    /// <summary>
    /// The newest copy that can be read, or none. The player is told of every copy that could not be opened or was set
    /// aside. An entry of a list that is null, or that lacks a field it needs, is dropped and the rest kept.
    /// </summary>
    public static T? TryLoad<T>(KeptFile file) where T : class
    {
        var loading = file.Load(bytes => Decode<T>(bytes));
        file.Tell(loading);
        AsItLies.Remove(file);
        if (loading.Record is { } loaded)
            AsItLies[file] = JsonSerializer.SerializeToUtf8Bytes(loaded, Options);
        return loading.Record;
    }

    /// <summary>
    /// A failure is logged, told once, leaves the old file whole and answers false. A record that has not changed since
    /// this run read it, last wrote it or began it anew is not written, unless the file must be written back all the
    /// same (<see cref="KeptFile.IsBehind"/>): nothing of it would be lost with the run, so nothing is refused either.
    /// </summary>
    public static bool Save<T>(KeptFile file, T record) where T : class
    {
        var kept = record as IKeptRecord;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(record, Options);
        if (!file.IsBehind(kept) && AsItLies.TryGetValue(file, out var lies) && bytes.AsSpan().SequenceEqual(lies))
        {
            file.NoteUnchanged();
            return true;
        }
        file.ReadsWith(copy => Decode<T>(copy));
        if (kept is not null)
        {
            // Counting the write changes what is written.
            file.Prepare(kept);
            bytes = JsonSerializer.SerializeToUtf8Bytes(record, Options);
        }
        if (!file.Save(bytes, kept?.Lineage ?? ""))
            return false;
        AsItLies[file] = bytes;
        return true;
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
