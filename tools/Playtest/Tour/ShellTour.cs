/*
 * Snaps the splash scene, the untouched main scene, the pause menu and a question popup.
 */
namespace Orlimo.Playtest;

internal static class ShellTour
{
    [TourStop(Scene = GameConst.SplashSceneName)]
    public static void Splash(Player player)
    {
        player.Wait(0.5);
        player.Snap("splash");
    }

    [TourStop]
    public static void Frame(Player player)
    {
        player.Wait(1);
        player.Snap("main-fresh");
        player.Go("pause");
        player.Snap("pause");
        // Opened by code while the pause menu is still up, since nothing has closed it.
        player.Entry.infoPopup.ShowPopup<InfoPopup>()!
            .Show("A QUESTION", "Would you like some more bricks?", Art.Gift, null, showResponse: true);
        player.Wait(0.5);
        player.Snap("info");
    }
}
