using System.Text.Json;

namespace Orlimo.Services;

/// <summary>The login service's answer to any request or dialog.</summary>
public sealed record LoginResult
{
    public bool Cancelled { get; init; }
    public string? Error { get; init; }

    /// <summary>The answer as JSON text.</summary>
    public string RawResult { get; init; } = "{}";

    public IReadOnlyDictionary<string, object?> Values { get; init; } = new Dictionary<string, object?>();
    public Sprite? Picture { get; init; }

    /// <summary>The ids of those who were sent an app request.</summary>
    public IReadOnlyList<string>? Recipients { get; init; }

    public bool HasError => !string.IsNullOrEmpty(Error);

    /// <summary>None if the value is missing or is not a text.</summary>
    public string? TextOf(string key) => Values.GetValueOrDefault(key) as string;

    internal static LoginResult Of(Dictionary<string, object?> values) =>
        new() { Values = values, RawResult = JsonSerializer.Serialize(values) };
}
