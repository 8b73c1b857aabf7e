/*
 * Builds the release notes and exports them as one list for Android and one for iOS. Write does
 * the work and can be called without the command line; the verb adds only the options and the
 * printed count. It starts no game, so it returns no errors, and file errors are left to
 * Verb.Create.
 */
using System.CommandLine;

namespace Orlimo.Playtest;

/// <summary>Publishes the release notes as the lists of versions that the game fetches from its web host.</summary>
public static class VersionsVerb
{
    public const string AndroidFile = "androidvers.json", IOSFile = "iosvers.json";

    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the lists go." };
        var addInstalled = new Option<bool>("--add-installed")
        {
            Description = "Adds this build, without notes, to a list that lacks it.",
        };
        var verb = Verb.Create("versions", "Writes the lists of versions, newest first, for the web host.", (arguments, _) =>
        {
            var notes = Write(arguments.GetRequiredValue(directory), arguments.GetValue(addInstalled));
            Verb.Print("versions", notes.versionsDataAndroid.Count);
            return [];
        });
        verb.Add(directory);
        verb.Add(addInstalled);
        return verb;
    }

    public static VersionNotesEditor Write(string folder, bool addInstalled)
    {
        Directory.CreateDirectory(folder);
        var notes = ReleaseNotes.Build();
        (notes.androidOutputFile, notes.iosOutputFile) = (Path.Combine(folder, AndroidFile), Path.Combine(folder, IOSFile));
        // Each list is checked on its own, so this build can be added to one and left alone in the
        // other that already has its version id.
        foreach (var list in new[] { notes.versionsDataAndroid, notes.versionsDataIOS })
        {
            if (addInstalled && !list.Exists(entry => entry.versionId == NewVersionDetector.GetCurrentVersionId()))
                VersionNotesEditor.AddCurrentVersion(list);
        }
        // The exports take no path, so the output files must be set on the notes first, and the
        // lists completed, before these calls.
        notes.ExportAndroid();
        notes.ExportIOS();
        return notes;
    }
}
