using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Mono.Unix.Native;

namespace Orlimo.KeptFiles.Tests;

/// <summary>The ways in which a file of the player's can come to harm.</summary>
public enum Spoiling
{
    Junk, Empty, TooLarge, NullEntry,

    /// <summary>A folder in its place, a folder at its scratch name, or one at the first name it would be set aside as.</summary>
    Folder, FolderAtScratch, FolderAside,

    /// <summary>Another program holds it shut; or the newest copy is junk while the previous one is held.</summary>
    Held, JunkWithPreviousHeld,

    /// <summary>A link to a device that reads for ever, or a named pipe that never answers.</summary>
    Endless, Pipe,

    /// <summary>Its scratch name is a link to a file of the player's outside the data folder.</summary>
    LinkAtScratch,

    /// <summary>
    /// No harm, but both starts go without the native library that tells a file from a device or a pipe, as on a
    /// system that it has no build for; or that, with a link to a device that reads for ever.
    /// </summary>
    WithoutNativeHelper, EndlessWithoutNativeHelper,

    /// <summary>
    /// Both starts go without the native library, and a named pipe lies at its name from the first, or comes to lie
    /// there while the game runs, before it saves.
    /// </summary>
    PipeWithoutNativeHelper, PipeMidRunWithoutNativeHelper,

    /// <summary>A key is given twice in the file.</summary>
    KeyTwice,
}

/// <summary>
/// Spoils one file of a well-kept data folder, starts the game, undoes the harm as the player would and starts again.
/// Each start is a real one, on the real folder.
/// </summary>
public static class SpoiledFiles
{
    public const string Save = "WritableData_PlayerData.Kestra", KeyList = "WritableData_DatakeyList.Kestra";
    public const string Refused = "refused: ";
    private const string NoNativeHelper = "could not be loaded, so a device at one of the game's names is taken for a file";
    private const string Board = "sweep";

    private static readonly Lazy<TempFolder> Kept = new(Keep);

    /// <summary>Far longer than any start takes, so that only a start that waits for ever runs into it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>What a file outside the data folder holds, which no write of the game may touch.</summary>
    private static readonly byte[] Letter = "Dear Ada, the seeds came up at last."u8.ToArray();

    /// <summary>What of each file a start shows.</summary>
    private static readonly Dictionary<string, Func<Player, string>> Worth = new()
    {
        [Save] = Coins,
        [Save + ".previous"] = Coins,
        [KeyList] = Coins,
        [Preferences.FileName] = HighScores,
        [Preferences.PreviousFileName] = HighScores,
        [SpoiledMarksTests.SaveMark] = Coins,
        [SpoiledMarksTests.PreferencesMark] = HighScores,
        [SandboxStore.FileName] = player =>
            player.Store.FindProduct(GameConst.IAPRemoveAds_2)?.Receipt is null ? "not owned" : "owned",
        [LocalSocialPlatform.FileName] = player => player.Community.DisplayName,
        [LocalLogin.FileName] = _ => Outside.Login.IsLoggedIn ? "logged in" : "logged out",
        [LocalGameServices.FileName] = _ => $"{((LocalGameServices)Outside.GameServices).ScoresOn(Board).Count} scores",
        [Settings.FileName] = _ => Settings.Get("sweep:mark", "unmarked"),
        [AnalyticsJournal.FileName] = _ => Journals(() => AnalyticsJournal.Write("sweep", "mark"), AnalyticsJournal.FileName),
        [Log.FileName] = _ => Journals(() => Log.Warning("sweep mark"), Log.FileName),
        ["lock"] = _ => "started",
    };

    /// <summary>
    /// What makes a start write each file that the game writes, and changes nothing that the start after shows. The
    /// save and the preferences need nothing: they are written as the game loses focus.
    /// </summary>
    private static readonly Dictionary<string, Action<Player>> Rewrite = new()
    {
        // Forgetting a record that was never kept writes the list again as it stands.
        [KeyList] = _ => WritableDataManagerProvider.GetManager().DeleteData("sweep"),
        [SandboxStore.FileName] = player =>
        {
            Purchaser.Instance.BuyProductID(GameConst.IAPAdCoin_1);
            player.Store.Confirm();
        },
        // A record that did not change is not written, so an account of another service is added, which no start shows.
        [LocalSocialPlatform.FileName] = _ => Outside.Social.AddIdentity(new("sweep", "mark", "")),
        [LocalLogin.FileName] = _ =>
            Outside.Login.Graph(HttpMethod.Post, "me/scores", _ => { }, new Dictionary<string, string> { ["score"] = "5" }),
        [LocalGameServices.FileName] = _ => Outside.GameServices.ReportScore(5, Board + " beside"),
    };

    /// <param name="told">Words of an alert at the spoiled start, or of its refusal; none where no alert names the file.</param>
    /// <param name="after">What the file's worth is at the start after the undo.</param>
    /// <param name="aside">Whether what spoiled it is kept beside it, set aside.</param>
    public static void Run(string file, Spoiling spoiling, string? told, string after, bool aside)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        foreach (var kept in Directory.GetFiles(Kept.Value.Path))
            File.Copy(kept, folder.File(Path.GetFileName(kept)));
        var path = folder.File(file);
        var letter = elsewhere.File("letter.txt");
        var spoiled = Spoil(path, spoiling, letter);
        var holds = spoiling switch
        {
            Spoiling.Held => [Hold(path)],
            Spoiling.JunkWithPreviousHeld => [Hold(path + ".previous")],
            _ => Array.Empty<FileStream>(),
        };
        var options = new RunOptions(folder.Path)
        {
            WithoutNativeFileKinds = spoiling is Spoiling.WithoutNativeHelper or Spoiling.EndlessWithoutNativeHelper
                or Spoiling.PipeWithoutNativeHelper or Spoiling.PipeMidRunWithoutNativeHelper,
        };
        var alerts = new List<string>();
        var helperWarnings = new List<int>();
        if (told?.StartsWith(Refused, StringComparison.Ordinal) == true)
            alerts.Add(Finished(() => Assert.ThrowsAny<Exception>(() => Play.InMain(options, _ => { })).Message));
        else
        {
            Finished(() => Play.InMain(options, player =>
            {
                alerts.AddRange(PlayAWhile(player, file, spoiling));
                helperWarnings.Add(HelperWarnings(player));
            }));
        }
        foreach (var hold in holds)
            hold.Dispose();
        if (spoiling == Spoiling.LinkAtScratch)
        {
            // The start wrote the file, and took the link away rather than write through it.
            Assert.Null(new FileInfo(path + ".tmp").LinkTarget);
            Assert.Equal(Letter, File.ReadAllBytes(letter));
        }
        Undo(path, spoiling, file);

        // No harm here leaves the disk without room, and something lies at the name, whatever it is.
        Assert.DoesNotContain(alerts, alert => alert.Contains("disk is full", StringComparison.Ordinal));
        Assert.DoesNotContain(alerts, alert => alert.Contains($"{file}, the newest copy, was not there", StringComparison.Ordinal));
        if (told is null)
            Assert.DoesNotContain(alerts, alert => alert.Contains(file, StringComparison.Ordinal));
        else
            Assert.Contains(alerts, alert => alert.Contains(told.Replace(Refused, ""), StringComparison.Ordinal));
        var worth = new List<string>();
        Finished(() => Play.InMain(options, player =>
        {
            player.Frames(3);
            worth.Add(Worth[file](player));
            helperWarnings.Add(HelperWarnings(player));
        }));
        Assert.Equal(after, worth.Single());
        Assert.All(helperWarnings, count => Assert.Equal(options.WithoutNativeFileKinds ? 1 : 0, count));
        var setAside = Directory.EnumerateFileSystemEntries(folder.Path, Path.GetFileName(path) + "*.damaged*")
            .Where(name => spoiled is null || !File.Exists(name) || File.ReadAllBytes(name).SequenceEqual(spoiled));
        Assert.Equal(aside, setAside.Any());
    }

    /// <summary>
    /// The alerts of a start in which the player plays: coins are earned and a high score is set. With a link at the
    /// scratch name, the file is written as well.
    /// </summary>
    private static List<string> PlayAWhile(Player player, string file, Spoiling spoiling)
    {
        player.Frames(3);
        _ = Worth[file](player);
        if (spoiling == Spoiling.LinkAtScratch && Rewrite.TryGetValue(file, out var rewrite))
        {
            rewrite(player);
            player.Frames(3);
        }
        if (spoiling == Spoiling.PipeMidRunWithoutNativeHelper)
        {
            File.Delete(DataFolder.PathOf(file));
            Assert.Equal(0, MakePipe(DataFolder.PathOf(file), (uint)(UnixFileMode.UserRead | UnixFileMode.UserWrite)));
        }
        player.Save.Coins += 1000;
        MinigameManager.SetHighScore(2, 5);
        GameLoop.SetFocus(false);
        return [.. player.Host.Alerts.Select(alert => $"{alert.Title}: {alert.Message}")];
    }

    /// <summary>Waits for a launch, and fails in place of waiting for ever on one that hangs.</summary>
    private static void Finished(Action launch) => Finished(() =>
    {
        launch();
        return 0;
    });

    private static T Finished<T>(Func<T> launch)
    {
        var running = Task.Run(launch);
        Assert.True(Task.WaitAny([running], Patience) == 0, $"The start did not finish in {Patience.TotalMinutes} minutes.");
        return running.GetAwaiter().GetResult();
    }

    // The C library's own, for a start that goes without the native library that the package would call it through.
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, uint mode);

    /// <summary>How often the launch has logged that it goes without the native helper.</summary>
    private static int HelperWarnings(Player player) => player.Entries.Count(entry =>
        entry.Level == LogLevel.Warning && entry.Message.Contains(NoNativeHelper, StringComparison.Ordinal));

    private static string Coins(Player player) => $"{player.Save.Coins}";

    private static string HighScores(Player _) =>
        string.Join(" ", Enumerable.Range(0, 3).Select(MinigameManager.GetHighScore));

    private static string Journals(Action write, string name)
    {
        write();
        try
        {
            return File.ReadAllText(DataFolder.PathOf(name)).Contains("mark") ? "works" : "does not work";
        }
        catch (IOException)
        {
            return "does not work";
        }
    }

    /// <summary>
    /// A data folder that holds every kind of file: the save twice (111 coins, then 222), the preferences twice (a
    /// high score of 42, then 7 beside it), something bought, a named community, a profile, a board with a score and
    /// a setting of its own.
    /// </summary>
    private static TempFolder Keep()
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 111;
            MinigameManager.SetHighScore(0, 42);
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 222;
            MinigameManager.SetHighScore(1, 7);
        });
        File.WriteAllText(folder.File(SandboxStore.FileName), Fixtures[SandboxStore.FileName].ToJsonString());
        File.WriteAllText(folder.File(LocalSocialPlatform.FileName), Fixtures[LocalSocialPlatform.FileName].ToJsonString());
        File.WriteAllText(folder.File(LocalLogin.FileName), Fixtures[LocalLogin.FileName].ToJsonString());
        File.WriteAllText(folder.File(LocalGameServices.FileName), Fixtures[LocalGameServices.FileName].ToJsonString());
        File.WriteAllText(folder.File(Settings.FileName), Fixtures[Settings.FileName].ToJsonString());
        return folder;
    }

    private static Dictionary<string, JsonObject> Fixtures => new()
    {
        [SandboxStore.FileName] = new()
        {
            ["Sales"] = new JsonArray(new JsonObject
            {
                ["ProductId"] = GameConst.IAPRemoveAds_2,
                ["TransactionId"] = "sandbox-1",
                ["IsComplete"] = true,
            }),
        },
        [LocalSocialPlatform.FileName] = new() { ["DisplayName"] = "Ada", ["WasWelcomed"] = true, ["Inbox"] = new JsonArray() },
        [LocalLogin.FileName] = new() { ["Name"] = "Ada", ["SharedLinks"] = new JsonArray("https://example.org/") },
        [LocalGameServices.FileName] = new()
        {
            [Board] = new JsonArray(new JsonObject { ["Day"] = "2026-05-31", ["Score"] = 12 }),
        },
        [Settings.FileName] = new() { ["sweep"] = new JsonObject { ["mark"] = "kept" } },
    };

    /// <summary>Does the harm, and answers the bytes that now stand in the file's place, if it holds any.</summary>
    /// <param name="elsewhere">A file outside the data folder, which a link may lead to.</param>
    private static byte[]? Spoil(string path, Spoiling spoiling, string elsewhere)
    {
        var junk = new byte[300];
        new Random(1).NextBytes(junk);
        switch (spoiling)
        {
            case Spoiling.Junk or Spoiling.JunkWithPreviousHeld:
                File.WriteAllBytes(path, junk);
                return junk;
            case Spoiling.Empty:
                File.WriteAllBytes(path, []);
                return [];
            case Spoiling.TooLarge:
                using (var file = File.OpenWrite(path))
                    file.SetLength(100L * 1024 * 1024);
                return null;
            case Spoiling.NullEntry:
                var record = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
                foreach (var list in record.Select(member => member.Value).ToList())
                {
                    // An entry that is null, and one that lacks every field it needs.
                    if (list is JsonArray entries)
                    {
                        entries.Insert(0, null);
                        entries.Add(new JsonObject());
                    }
                    else if (list is JsonObject table)
                    {
                        table["spoiled"] = null;
                        table["incomplete"] = new JsonObject();
                    }
                }
                File.WriteAllText(path, record.ToJsonString());
                return null;
            case Spoiling.Folder:
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "photos"));
                return null;
            case Spoiling.FolderAtScratch:
                Directory.CreateDirectory(Path.Combine(path + ".tmp", "photos"));
                return null;
            case Spoiling.FolderAside:
                Directory.CreateDirectory(Path.Combine(path + ".damaged", "photos"));
                File.WriteAllBytes(path, junk);
                return junk;
            case Spoiling.Held when !File.Exists(path):
                // A mark, which a well-kept folder lacks.
                File.WriteAllBytes(path, junk);
                return junk;
            case Spoiling.Endless or Spoiling.EndlessWithoutNativeHelper:
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/full");
                return null;
            case Spoiling.Pipe or Spoiling.PipeWithoutNativeHelper:
                File.Delete(path);
                Assert.Equal(0, Syscall.mkfifo(path, FilePermissions.DEFFILEMODE));
                return null;
            case Spoiling.KeyTwice:
                File.WriteAllText(path, """{ "sweep": { "mark": "kept", "mark": "again" } }""");
                return null;
            case Spoiling.LinkAtScratch:
                File.WriteAllBytes(elsewhere, Letter);
                File.CreateSymbolicLink(path + ".tmp", elsewhere);
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Takes away what the harm put in the way, wherever it still is, as a player who has read the alert does. A file
    /// that the game does not write, the settings, is mended back to what it held.
    /// </summary>
    private static void Undo(string path, Spoiling spoiling, string file)
    {
        foreach (var obstacle in new[] { path, path + ".tmp" })
        {
            if (Directory.Exists(obstacle) && spoiling is Spoiling.Folder or Spoiling.FolderAtScratch)
                Directory.Delete(obstacle, recursive: true);
            else if (spoiling is Spoiling.Endless or Spoiling.EndlessWithoutNativeHelper or Spoiling.Pipe
                    or Spoiling.PipeWithoutNativeHelper or Spoiling.PipeMidRunWithoutNativeHelper
                && new FileInfo(obstacle) is { LinkTarget: not null } or { Exists: true, Length: 0 })
                File.Delete(obstacle);
        }
        if (spoiling == Spoiling.FolderAside)
            Directory.Delete(path + ".damaged", recursive: true);
        if (file == Settings.FileName)
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            File.Delete(path);
            File.WriteAllText(path, Fixtures[file].ToJsonString());
        }
    }

    private static FileStream Hold(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
}
