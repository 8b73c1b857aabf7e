/*
 * Plays two mini-games far enough to snap their hints, the play, the failure and what follows.
 * StickBridge enters and leaves through the buttons of the main scene, while FlyingMan is launched
 * straight into its own scene. Fixed waits catch a moment of an animation; WaitUntil is used where
 * the moment depends on how the play goes.
 */
namespace Orlimo.Playtest;

internal static class MinigamesTour
{
    [TourStop]
    public static void StickBridge(Player player)
    {
        player.Save.AddAdCoins(3);
        player.Wait(2);
        player.Snap("minigames-button");
        player.Go("mini-games", "PLAY");
        player.Snap("minigame-loading");
        player.Wait(2.5);
        player.Snap("stick-bridge-hint");
        player.ScorePoints(5);
        player.Wait(1);
        // The thumb stays down for 1.1 seconds in all, and the picture at 0.9 is taken while it is
        // still held.
        player.SetThumb(true);
        player.Wait(0.9);
        player.Snap("stick-bridge-growing");
        player.Wait(0.2);
        player.SetThumb(false);
        player.Wait(0.8);
        player.Snap("stick-bridge-running");
        // Waits on the height and not on a time, so the picture falls between the drop below -2.5
        // and the end of the try.
        player.WaitUntil(() => player.The<Game.StickBridge.Player>().Transform.Position.Y < -2.5f);
        player.Snap("stick-bridge-falling");
        player.WaitUntil(() => player.IsTryOver);
        player.Wait(0.35);
        player.Snap("minigame-over");
        player.Go("TRY AGAIN", "pause");
        player.Snap("minigame-pause");
        player.Go("QUIT");
        player.Snap("minigame-leaving");
        player.WaitForMinigameResult();
        player.Snap("minigame-result");
        player.Go("COLLECT");
        // Until the crystals have reached the counter.
        player.Wait(2);
        player.Go("mini-games");
        player.Snap("minigames-chooser");
        player.Go("leaderboard");
        player.Snap("minigame-leaderboard");
    }

    [TourStop(Scene = FlyingManScene.Name)]
    public static void FlyingMan(Player player)
    {
        player.Wait(1);
        player.Snap("flying-man-hint");
        player.ScorePoints(3);
        var man = player.The<Game.FlyingMan.Man>();
        var later = Time.Game + 0.5f;
        // The condition holds only when half a second of game time has passed and the fall speed
        // is above 3.
        player.Fly(() => Time.Game > later && man.FallSpeed > 3);
        player.Wait(0.08);
        player.Snap("flying-man-flight");
        player.WaitUntil(() => man.IsDead);
        player.Wait(0.12);
        player.Snap("flying-man-crash");
        player.Wait(1);
        player.Go("TRY AGAIN");
        player.LoseHeart();
        player.Go("TRY AGAIN");
        player.LoseHeart();
        player.Snap("minigame-last-heart");
    }
}
