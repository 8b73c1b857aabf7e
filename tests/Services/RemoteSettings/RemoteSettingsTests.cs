/*
 * Checks that remote settings fall back when a stored value cannot be used, and that listeners are
 * told of values in a later frame.
 */
namespace Orlimo.Services.Tests;

public class RemoteSettingsTests
{
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("soon", 60)]
    [InlineData("NaN", 60)]
    [InlineData("", 60)]
    public void AnUnreadableValueGivesTheFallback(string stored, float expected) => Launch.Engine(_ =>
    {
        Settings.Set("remote:interval", stored);
        // NaN does parse as a float, so it has to be turned away separately.
        Assert.Equal(expected, Outside.RemoteSettings.GetFloat("interval", 60));
    });

    [Fact]
    public void AListenerHearsOfTheValuesInALaterFrameUnlessItHasLeft() => Launch.Engine(stage =>
    {
        var heard = new List<string>();
        Action leaver = () => heard.Add("leaver");
        Outside.RemoteSettings.Updated += () => heard.Add("stayer");
        Outside.RemoteSettings.Updated += leaver;
        // Leaving before any frame has run must be enough to hear nothing.
        Outside.RemoteSettings.Updated -= leaver;
        Assert.Empty(heard);
        stage.Frames(3);
        Assert.Equal(["stayer"], heard);
    });
}
