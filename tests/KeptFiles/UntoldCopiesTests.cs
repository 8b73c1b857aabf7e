using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Copies set aside that the player was never told of, as by a start stopped before its alert, are named at the starts
/// after it, each once, however many there are and whatever they hold, in boxes that stay short.
/// </summary>
public class UntoldCopiesTests
{
    /// <summary>Each case lays out copies aside beside two saves: the name of each and what it holds. A copy whose bytes
    /// are none holds a game, the save as it is.</summary>
    private static readonly Dictionary<string, (string Copy, byte[]? Bytes)[]> Cases = new()
    {
        ["two games, junk and a profile's junk"] = [(Save + ".other", null), (Previous + ".other", null),
            (Save + ".damaged", "junk"u8.ToArray()), (LocalLogin.FileName + ".damaged", "{ oops"u8.ToArray())],
        ["the same bytes under two names"] = [(SandboxStore.FileName + ".damaged", "junk"u8.ToArray()),
            (LocalGameServices.FileName + ".damaged", "junk"u8.ToArray())],
        ["an empty copy"] = [(Save + ".damaged", [])],
        ["ten copies"] = [.. Enumerable.Range(2, 10).Select(copy => ($"{Save}.damaged{copy}", new byte[] { 1, 2, (byte)copy }))],
    };

    public static TheoryData<string> Named => [.. Cases.Keys];

    [Theory, MemberData(nameof(Named))]
    public void EachCopyIsNamedOnceInAShortBox(string name)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var copies = Cases[name];
        foreach (var (copy, bytes) in copies)
        {
            if (bytes is null)
                File.Copy(folder.File(copy.StartsWith(Previous, StringComparison.Ordinal) ? Save : Previous), folder.File(copy));
            else
                File.WriteAllBytes(folder.File(copy), bytes);
        }
        // A copy that the release before told of, which a save remembers by what it holds alone.
        File.WriteAllBytes(folder.File(Previous + ".damaged"), [9, 9, 9]);
        Edit(folder, Save, record => record.asideTold = [Convert.ToHexString(SHA256.HashData([9, 9, 9]), 0, 12)]);

        List<(string Title, string Message)> alerts = [];
        for (var start = 0; start < 6; start++)
            Play.InMain(new(folder.Path), player => alerts.AddRange(player.Host.Alerts));
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));

        foreach (var (copy, _) in copies.Append((Previous + ".damaged", [])))
        {
            var times = alerts.Sum(alert => Regex.Count(alert.Message, $@"(^|\n)(- )?{Regex.Escape(copy)}(: | lies)"));
            Assert.True(times == (copy == Previous + ".damaged" ? 0 : 1), $"{copy} named {times} times:\n{Told(alerts)}");
        }
        Assert.All(alerts, alert =>
        {
            Assert.Contains(alert.Title, new[] { KeptFile.OneUntold, KeptFile.SeveralUntold });
            Assert.True(Regex.Count(alert.Message, "To play") <= 1, alert.Message);
            // Each copy on a line of its own, and no more than a few lines of words around them.
            Assert.True(alert.Message.Length < 700, alert.Message);
        });
        var severalInOne = alerts.FirstOrDefault(alert => alert.Title == KeptFile.SeveralUntold).Message;
        if (name == "two games, junk and a profile's junk")
        {
            Assert.Contains($"\n- {Save}.other: a game, with 111 coins, level 0, 0 kills and 0 prestige coins.\n", severalInOne);
            Assert.Contains($"\n- {Save}.damaged: it could not be read with this password, or is damaged.", severalInOne);
            Assert.Contains("To play one of the games set aside instead, quit Orlimo, move", severalInOne);
        }
        if (name == "ten copies")
            Assert.Contains($"\n7 more, under names that begin with {Save}, are named at the next starts.", severalInOne);
    }

    private static string Told(List<(string Title, string Message)> alerts) =>
        string.Join("\n---\n", alerts.Select(alert => $"{alert.Title}: {alert.Message}"));
}
