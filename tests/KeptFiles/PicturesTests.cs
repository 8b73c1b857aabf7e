using Mono.Unix.Native;

namespace Orlimo.KeptFiles.Tests;

/// <summary>The pictures that the game keeps under pictures/, when what lies there is no picture that it can read.</summary>
public class PicturesTests
{
    private const string Avatar = "pictures/avatar.png";

    public static TheoryData<string> Spoilings => ["junk", "a folder", "a pipe", "a link to a device", "too large", "held"];

    /// <summary>
    /// The avatar cannot be read. Nothing is said before it is to be shown, and then it is told once, however often it
    /// is shown. What cannot be read is set aside, and a new avatar is written in its place; one that another program
    /// holds is left as it is, and nothing is written over it.
    /// </summary>
    [Theory, MemberData(nameof(Spoilings))]
    public void APictureThatCannotBeReadIsToldOnceWhereItIsShownAndNothingIsWrittenOverIt(string spoiling)
    {
        using var folder = new TempFolder();
        var path = folder.File(Avatar);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (spoiling)
        {
            case "junk" or "held":
                File.WriteAllText(path, "junk");
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "photos"));
                break;
            case "a pipe":
                Assert.Equal(0, Syscall.mkfifo(path, FilePermissions.DEFFILEMODE));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too large":
                using (var file = File.Create(path))
                    file.SetLength(40L * 1024 * 1024);
                break;
        }
        using var held = spoiling == "held" ? Hold(folder, Avatar) : null;

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Empty(player.Host.Alerts);
            Assert.Null(player.Community.Avatar);
            Assert.Null(player.Community.Avatar);
            player.Community.SetAvatar(SocialArt.DefaultAvatar);
            player.Wait(0.2);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Your avatar could not be read", title);
            Assert.StartsWith(held is null ? $"{Avatar} could not be read. It " : $"{Avatar} could not be opened: another "
                + "program holds it. It is left as it is, and nothing is saved over it.", message);
            if (held is null)
                Assert.Contains($"It was set aside as {Avatar}.damaged.", message);
        });
        if (held is not null)
        {
            held.Dispose();
            Assert.Equal("junk", File.ReadAllText(path));
            return;
        }
        Assert.True(Path.Exists(path + ".damaged"));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.NotNull(player.Community.Avatar);
            Assert.Empty(player.Host.Alerts);
        });
    }
}
