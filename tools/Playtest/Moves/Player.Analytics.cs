using System.Text.Json.Nodes;

namespace Orlimo.Playtest;

/// <summary>One line of the analytics journal.</summary>
/// <param name="Parameters">As compact JSON, or empty.</param>
public sealed record JournalLine(string Service, string Event, double? Value, string Parameters)
{
    public override string ToString() => FormattableString.Invariant($"{Event} {Value:0.###} {Parameters}").TrimEnd();
}

public sealed partial class Player
{
    /// <summary>What the outside services have been told, in this launch and earlier ones.</summary>
    public List<JournalLine> Journal =>
    [
        .. from text in File.ReadLines(DataFolder.PathOf(AnalyticsJournal.FileName))
           let line = JsonNode.Parse(text)!
           select new JournalLine(
               (string)line["service"]!, (string)line["event"]!, (double?)line["value"],
               line["parameters"]?.ToJsonString() ?? ""),
    ];

    /// <summary>The game's events as "Name value {parameters}": all of them, or those of some names.</summary>
    public List<string> Events(params string[] names) =>
    [
        .. from line in Journal
           where line.Service == LocalLogin.Service && (names.Length == 0 || names.Contains(line.Event))
           select line.ToString(),
    ];
}
