using System.Text.Json;

namespace Orlimo.Game;

/// <summary>One release in the published list.</summary>
public sealed class VersionData
{
    public string? name;
    public int versionId;
    public List<string?>? notes;
}

/// <summary>The published list, newest first.</summary>
public sealed class AllVersionsData
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public List<VersionData>? versions;

    /// <summary>Empty if the text is not such a list.</summary>
    public static List<VersionData> Parse(string json)
    {
        try
        {
            var list = JsonSerializer.Deserialize<AllVersionsData>(json, Options)?.versions;
            return list is null || list.Contains(null!) ? [] : list;
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
