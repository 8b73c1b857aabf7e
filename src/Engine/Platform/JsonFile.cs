using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlimo.Engine;

/// <summary>A plain record kept as JSON in the data folder.</summary>
public static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>A missing file gives a new record; so does a damaged one, which is set aside.</summary>
    public static T Load<T>(string name) where T : class, new() => TryLoad<T>(name) ?? new();

    /// <summary>A missing file gives nothing; so does a damaged one, which is set aside.</summary>
    public static T? TryLoad<T>(string name) where T : class
    {
        if (!DataFolder.Exists(name))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(DataFolder.Read(name), Options) ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be read and was set aside as {DataFolder.SetAside(name)}: {error.Message}");
            return null;
        }
    }

    /// <summary>A failure is logged, leaves the old file whole and answers false.</summary>
    /// <param name="keepOldAs">A name under which the file's former contents are kept.</param>
    public static bool Save<T>(string name, T record, string? keepOldAs = null)
    {
        try
        {
            DataFolder.Write(name, JsonSerializer.SerializeToUtf8Bytes(record, Options), keepOldAs);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }
}
