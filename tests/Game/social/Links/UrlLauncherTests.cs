/*
 * Checks that UrlLauncher opens its second link as a fallback, when the first one did not take the
 * player out of the game.
 */
namespace Orlimo.Game.Tests;

public class UrlLauncherTests
{
    [Theory]
    [InlineData(0, "first second")]
    [InlineData(5, "first")]
    public void TheSecondLinkOpensOnlyIfTheFirstLeftTheGameInFront(double secondsAway, string opened) => Launch.Engine(stage =>
    {
        var launcher = stage.Add(new UrlLauncher { firstUrl = new("https://first/"), secondUrl = new("https://second/") });
        launcher.Launch();
        // A second call while the first is under way must not open the links again.
        launcher.Launch();
        stage.Away(secondsAway);
        stage.Frames(12);
        Assert.Equal(opened, string.Join(' ', stage.Host.OpenedUrls.Select(url => url.Host)));
    });
}
