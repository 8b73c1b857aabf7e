namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// A mark beside the copy before the newest, where nothing could not be opened: whatever it is, the newest copy of the
/// record is loaded, and a mark that is no plain file goes aside as at any other name that the game keeps.
/// </summary>
public class SpoiledMarksTests
{
    public const string SaveMark = SavedGames.Mark, PreferencesMark = Preferences.PreviousFileName + ".unopened";

    public static TheoryData<string, Spoiling, string?, string, bool> Marks()
    {
        var rows = new TheoryData<string, Spoiling, string?, string, bool>();
        // 222 coins saved last, 111 before, the spoiled start earns 1000; high scores 42 and 7, then 5 is set.
        foreach (var (mark, newest) in new[] { (SaveMark, "1222"), (PreferencesMark, "42 7 5") })
        {
            rows.Add(mark, Spoiling.Junk, null, newest, false);
            rows.Add(mark, Spoiling.Empty, null, newest, false);
            rows.Add(mark, Spoiling.TooLarge, null, newest, false);
            rows.Add(mark, Spoiling.Folder, "It was set aside as " + mark + ".damaged", newest, true);
            rows.Add(mark, Spoiling.FolderAside, null, newest, false);
            rows.Add(mark, Spoiling.Held, null, newest, false);
            rows.Add(mark, Spoiling.Endless, "a link to /dev/full, which is a device", newest, true);
            rows.Add(mark, Spoiling.Pipe, "a named pipe", newest, true);
        }
        return rows;
    }

    [Theory, MemberData(nameof(Marks))]
    public void Mark(string mark, Spoiling spoiling, string? told, string after, bool aside) =>
        Run(mark, spoiling, told, after, aside);
}
