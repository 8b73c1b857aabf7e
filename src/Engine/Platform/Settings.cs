using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Orlimo.Engine;

/// <summary>Hosts, keys, ids and remote values: the file beside the program, overridden by the one in the data folder.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    // A hundred times the size of the one that the game comes with.
    private const long LargestFile = 1024 * 1024;
    private static IConfiguration values = new ConfigurationManager();
    private static readonly Lazy<IConfiguration> shipped = new(ReadShipped);

    /// <param name="key">A path through the file's sections, such as "save:password".</param>
    public static string Get(string key, string fallback = "") => values[key] ?? fallback;

    /// <summary>Overrides a value for the rest of this run.</summary>
    public static void Set(string key, string value) => values[key] = value;

    /// <summary>What the file beside the program says, for a value elsewhere that cannot stand.</summary>
    public static string GetShipped(string key, string fallback = "") => shipped.Value[key] ?? fallback;

    // The start has read this file already, and stopped if it could not.
    private static IConfiguration ReadShipped()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException
            || DataFolder.IsFileError(error))
        {
            return new ConfigurationManager();
        }
    }

    internal static void Load()
    {
        var merged = new ConfigurationManager();
        var shipped = Path.Combine(AppContext.BaseDirectory, FileName);
        if (File.Exists(shipped))
            Merge(merged, shipped, () => File.ReadAllBytes(shipped));
        if (DataFolder.IsTaken(FileName))
            Merge(merged, DataFolder.PathOf(FileName), () => DataFolder.Read(FileName, LargestFile));
        values = merged;
    }

    private static void Merge(ConfigurationManager merged, string path, Func<byte[]> read)
    {
        try
        {
            // An empty file is a file with no settings in it.
            if (Encoding.UTF8.GetString(read()) is var text && string.IsNullOrWhiteSpace(text))
                return;
            using var file = new MemoryStream(Encoding.UTF8.GetBytes(text));
            merged.AddInMemoryCollection(new ConfigurationBuilder().AddJsonStream(file).Build().AsEnumerable());
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException
            || DataFolder.IsFileError(error))
        {
            DataFolder.Close();
            var reason = error.Message.ReplaceLineEndings(" ");
            throw new StartupException($"The settings in {path} cannot be read: {reason}",
                $"Mend {FileName} or delete it, then start Orlimo again.", error);
        }
    }
}
