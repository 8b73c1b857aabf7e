namespace Orlimo.Content;

/// <summary>What each release brought, oldest first. The playtest verb "versions" publishes it for the version check.</summary>
public static class ReleaseNotes
{
    public static VersionNotesEditor Build() => new()
    {
        versionsDataAndroid = [.. Releases()],
        versionsDataIOS = [.. Releases()],
    };

    private static IEnumerable<VersionData> Releases() =>
    [
        Release("1.0.0", "Twenty weapons, prestige, cards, quests and hats", "Two mini-games: Stick Bridge and Flying Man"),
    ];

    private static VersionData Release(string name, params string[] notes) =>
        new() { name = name, versionId = NewVersionDetector.GetVersion(name), notes = [.. notes] };
}
