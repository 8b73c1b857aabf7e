/*
 * Walks the main scene through pause, resume and quit; the time scale drops to 0 under the pause
 * menu and returns to 1 on RESUME.
 */
namespace Orlimo.Game.Tests;

public class StartTests
{
    [Fact]
    public void TheMainSceneRunsPausesResumesAndQuits() => Play.InMain(player =>
    {
        player.Wait(2);
        player.Go("pause");
        Assert.Equal(0, Time.Scale);
        player.Go("RESUME");
        Assert.Equal(1, Time.Scale);
        Assert.Null(player.Entry.popupManager.ActivePopup);
        Assert.False(App.IsQuitRequested);

        player.Go("pause", "QUIT");
        Assert.True(App.IsQuitRequested);
    });
}
