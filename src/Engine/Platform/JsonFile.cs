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
    public static T Load<T>(string name) where T : new()
    {
        if (!DataFolder.Exists(name))
            return new();
        try
        {
            return JsonSerializer.Deserialize<T>(DataFolder.Read(name), Options) ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be read and was set aside as {DataFolder.SetAside(name)}: {error.Message}");
            return new();
        }
    }

    /// <summary>A failure is logged, leaves the old file whole and answers false.</summary>
    public static bool Save<T>(string name, T record)
    {
        try
        {
            DataFolder.Write(name, JsonSerializer.SerializeToUtf8Bytes(record, Options));
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }
}
