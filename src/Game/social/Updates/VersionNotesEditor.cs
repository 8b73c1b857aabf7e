/*
 * Collects release entries per platform and writes each list as JSON in the shape that
 * AllVersionsData.Parse reads.
 */
namespace Orlimo.Game;

/// <summary>Where the version lists are written, oldest first, and exported from. The game itself never reads it.</summary>
public sealed class VersionNotesEditor : Asset
{
    public List<VersionData> versionsDataAndroid = [], versionsDataIOS = [];
    public string androidOutputFile = "androidvers.json", iosOutputFile = "iosvers.json";

    public static void AddCurrentVersion(List<VersionData> versions)
    {
        var id = NewVersionDetector.GetCurrentVersionId();
        versions.Add(new() { name = NewVersionDetector.GetVersionName(id), versionId = id, notes = [] });
    }

    public void ExportAndroid() => Export(versionsDataAndroid, androidOutputFile);

    public void ExportIOS() => Export(versionsDataIOS, iosOutputFile);

    private static void Export(List<VersionData> versions, string path)
    {
        // NewVersionDetector takes the first entry as the latest, so the list is reversed, into a
        // new one that leaves the edited order alone. An existing file is overwritten.
        File.WriteAllText(path, new AllVersionsData { versions = [.. Enumerable.Reverse(versions)] }.ToJson());
        Log.Info($"Exported {path}");
    }
}
