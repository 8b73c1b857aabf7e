namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// What the alerts of a start say of the copies it met reads as plain sentences: each cause and remedy once, of one
/// copy or of several, and a word of the copy that was loaded where others were not.
/// </summary>
public class AlertWordsTests
{
    /// <summary>Each case spoils a folder that holds two saves, and answers the alerts of the start that meets it.</summary>
    private static readonly Dictionary<string, (Func<TempFolder, string> Start, string[] Said)> Cases = new()
    {
        ["preferences held at one start, then let go"] = (folder =>
        {
            using (Hold(folder, Preferences.FileName))
                Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(2, 9));
            return Started(folder);
        }, ["two different sets of your preferences.", $"and the others were set aside as {Preferences.PreviousFileName}.other."]),
        ["the copy before held"] = (folder => Started(folder, Previous),
            [$"{Previous}, the copy before {Save}, could not be opened: another program holds it. It is left as it is",
                $"Until a start can open it, each save replaces {Save} and keeps no copy before it.",
                $"\n\n{Save}, the newest copy, was read and loaded.\n\n"]),
        ["both copies held"] = (folder => Started(folder, Save, Previous),
            [$"{Save} and {Previous} could not be opened: another program holds them. They are left as they are, and nothing "
                + "is saved over them. Close that program, then start Orlimo again.\n\n"]),
        ["the copy before junk"] = (folder =>
        {
            File.WriteAllBytes(folder.File(Previous), [1, 2, 3]);
            return Started(folder);
        }, [$"It was set aside as {Previous}.damaged.\n\n{Save}, the newest copy, was read and loaded.\n\n"]),
        ["four copies aside untold"] = (folder =>
        {
            for (var copy = 2; copy <= 5; copy++)
                File.WriteAllBytes(folder.File($"{Save}.damaged{copy}"), [1, 2, (byte)copy]);
            return Started(folder);
        }, [$"\nOne more, under a name that begins with {Save}, is named at the next start.\n\n"]),
        ["both copies moved out"] = (folder =>
        {
            foreach (var copy in new[] { Save, Previous })
                File.Move(folder.File(copy), folder.File(copy + ".away"));
            return Started(folder);
        }, [$"Your saved game is missing: Neither {Save} nor the copy before it, {Previous}, is in the folder, so a new "
            + "game starts.\n\n"]),
        ["another password while the newest is held"] = (folder =>
        {
            UseAnotherPassword(folder);
            return Started(folder, Save);
        }, [$"A new game starts, and nothing it saves replaces the old one: it is saved in the place of the copy before, "
            + $"{Previous}, since {Save} cannot be opened."]),
        ["a game played beside both held copies, still held"] = (folder =>
        {
            using (Hold(folder, Save))
            using (Hold(folder, Previous))
                Play.InMain(new(folder.Path), player => player.Save.Coins = 5000);
            return Started(folder, Save, Previous);
        }, [$"kept beside them as {Meanwhile}, was loaded. It is saved there until they can be opened."]),
    };

    public static TheoryData<string> Named => [.. Cases.Keys];

    [Theory, MemberData(nameof(Named))]
    public void EachCauseAndRemedyIsSaidOnceInWordsThatRead(string name)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var (start, said) = Cases[name];
        var alerts = start(folder);
        Assert.All(said, words => Assert.Contains(words, alerts));
        Assert.True(alerts.Split("Close that program").Length <= 2, alerts);
    }

    /// <summary>A user's name is set apart from the words around it, so that one such as "nobody" reads as a name.</summary>
    [Fact]
    public void TheUsersNameIsSetApart()
    {
        var user = $"\"{Environment.UserName}\"";
        Assert.Equal($"this user, {user}, may not read it. It is left as it is, and nothing is saved over it. Let {user} read "
            + "it, for example by making that user its owner, then start Orlimo again.",
            KeptFile.WhyNotOpened(new UnauthorizedAccessException()));
    }

    /// <summary>The alerts of a start while these copies are held.</summary>
    private static string Started(TempFolder folder, params string[] held)
    {
        var holds = held.Select(copy => Hold(folder, copy)).ToList();
        // What the start sees is carried out of it in a list, which it shares with the test.
        List<string> alerts = [];
        try
        {
            Play.InMain(new(folder.Path), player => alerts.Add(Alerts(player)));
        }
        finally
        {
            holds.ForEach(hold => hold.Dispose());
        }
        return alerts.Single();
    }
}
