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

    /// <summary>Files that are there but could not be opened. Nothing of this run is written over them.</summary>
    private static readonly HashSet<string> Unopened = [];

    /// <summary>A missing file gives a new record; so does one that cannot be opened, and a damaged one.</summary>
    public static T Load<T>(string name) where T : class, new() => TryLoad<T>(name) ?? new();

    /// <summary>
    /// A missing file gives nothing. So does one that cannot be opened, which is left as it is, and the player is
    /// told; and one that opens but does not parse, which is set aside.
    /// </summary>
    public static T? TryLoad<T>(string name) where T : class
    {
        if (!DataFolder.Exists(name))
            return null;
        byte[] bytes;
        try
        {
            bytes = DataFolder.Read(name);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be read, and is left as it is: {error.Message}");
            Unopened.Add(name);
            App.Host.ShowAlert("A file of the game could not be opened",
                $"{name} in {DataFolder.Root} could not be opened: {error.Message} It is left as it is, and nothing is "
                + "saved over it until the game starts again. Close whatever holds it first.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            Log.Warning($"{name} could not be read and was set aside as {DataFolder.SetAside(name)}: {error.Message}");
            return null;
        }
    }

    /// <summary>A failure is logged, leaves the old file whole and answers false.</summary>
    /// <param name="keepOldAs">A name under which the file's former contents are kept.</param>
    public static bool Save<T>(string name, T record, string? keepOldAs = null)
    {
        if (IsUnopened(name))
        {
            Log.Warning($"{name} was not written, so as not to replace the one that could not be opened.");
            return false;
        }
        // The file it replaces was read in this run, so what it held is in the record.
        if (keepOldAs is not null && IsUnopened(keepOldAs))
            keepOldAs = null;
        try
        {
            // A folder where a copy belongs would refuse every write, so it goes aside as a damaged file does.
            foreach (var taken in new[] { name, keepOldAs })
            {
                if (taken is not null && DataFolder.IsInTheWay(taken))
                    Log.Warning($"{taken} is a folder, and was set aside as {DataFolder.SetAside(taken)}.");
            }
            DataFolder.Write(name, JsonSerializer.SerializeToUtf8Bytes(record, Options), keepOldAs);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether a file this run could not open is still there. Once it has gone, it can be written anew.</summary>
    private static bool IsUnopened(string name) => Unopened.Contains(name) && DataFolder.Exists(name);
}
