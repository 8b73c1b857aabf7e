using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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
        {
            Merge(merged, DataFolder.PathOf(FileName),
                () => DataFolder.Read(FileName, LargestFile, "settings file that the game reads"));
        }
        values = merged;
    }

    private static void Merge(ConfigurationManager merged, string path, Func<byte[]> read)
    {
        try
        {
            // An empty file is a file with no settings in it.
            if (Encoding.UTF8.GetString(read()) is var text && string.IsNullOrWhiteSpace(text))
                return;
            using var file = new MemoryStream(Encoding.UTF8.GetBytes(WithoutNulls(text, path)));
            merged.AddInMemoryCollection(new ConfigurationBuilder().AddJsonStream(file).Build().AsEnumerable());
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException
            || DataFolder.IsFileError(error) || error is ArgumentException)
        {
            DataFolder.Close();
            // Nothing is wrong with what the file holds: the settings in it are the player's, and stay.
            if (error is UnauthorizedAccessException)
            {
                throw new StartupException($"This user, {DataFolder.UserName}, may not read the settings in {path}.",
                    $"Let this user read {FileName}, for example by making that user its owner, then start Orlimo again.", error);
            }
            var reason = error.Message.ReplaceLineEndings(" ");
            throw new StartupException($"The settings in {path} cannot be read: {reason}",
                $"Mend {FileName} or delete it, then start Orlimo again.", error);
        }
    }

    /// <summary>
    /// A null gives no value, as a key that is not there gives none, so that the one beside the program still holds;
    /// the reader of the file would otherwise take it for an empty text.
    /// </summary>
    private static string WithoutNulls(string text, string path)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using (var document = JsonDocument.Parse(text, options))
            RefuseKeysTwice(document.RootElement, "");
        if (JsonNode.Parse(text, documentOptions: options) is not JsonObject root)
            return text;
        var nulls = new List<string>();
        Drop(root, "");
        foreach (var key in nulls)
            Log.Warning($"{key} in {path} is null, which gives it no value, so the usual one is used.");
        return nulls.Count == 0 ? text : root.ToJsonString();

        void Drop(JsonObject section, string prefix)
        {
            foreach (var (name, value) in section.ToList())
            {
                if (value is null)
                {
                    section.Remove(name);
                    nulls.Add(prefix + name);
                }
                else if (value is JsonObject inner)
                    Drop(inner, $"{prefix}{name}:");
            }
        }
    }

    /// <summary>
    /// Of a key given twice, one value would be lost without a word, so the file is refused, and the key named as it is
    /// asked for. Keys are told apart without regard to case, as they are read.
    /// </summary>
    private static void RefuseKeysTwice(JsonElement element, string prefix)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in element.EnumerateArray())
                RefuseKeysTwice(item, $"{prefix}{index++}:");
        }
        if (element.ValueKind != JsonValueKind.Object)
            return;
        var keys = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in element.EnumerateObject())
        {
            if (!keys.Add(member.Name))
                throw new InvalidDataException($"The key {prefix}{member.Name} is given twice.");
            RefuseKeysTwice(member.Value, $"{prefix}{member.Name}:");
        }
    }
}
