/*
 * Plays the first minutes of the game in one launch, from the story through the tutorials, and
 * snaps each step. Every step leaves the state that the next one starts from, so their order is
 * fixed. Balances are written straight into the save, to bring on a step without earning the
 * coins.
 */
namespace Orlimo.Playtest;

internal static class FirstMinutesTour
{
    [TourStop(Scene = null)]
    public static void Tutorials(Player player)
    {
        player.ReachMainScene();
        // Index counts from 0, so the pictures are story-1 to story-4, and the fourth shows LET'S
        // GO!.
        foreach (var (index, button) in new[] { "NEXT", "NEXT", "NEXT", "LET'S GO!" }.Index())
            SnapThenPress($"story-{index + 1}", button);
        player.Snap("first-screen");

        player.Tap(150, 250);
        player.Save.Coins = 170;
        SnapThenPress("tutorial-tap", "skip tutorial");
        player.Save.Coins = player.Entry.gameBalance.GetSlotUnlockCost(0) + 100;
        SnapThenPress("tutorial-unlock", "unlock slot");
        player.Go("TAKE IT");
        SnapThenPress("tutorial-card", "choose card");
        SnapThenPress("tutorial-ok", "OK");
        player.Wait(1);
        SnapThenPress("tutorial-unlocked", "GOT IT");

        player.The<UnlockSlot_0_Tutorial>().collectTutorial.Owner.SetActive(true);
        player.Save.coinsStorage += 900;
        SnapThenPress("tutorial-collect", "collect");

        player.GrantSlots(2);
        SnapThenPress("tutorial-boost-tab", "BOOST");
        SnapThenPress("tutorial-boost", "tap boost");
        player.Snap("tutorial-boost-tap");

        // Snaps before it presses, so each picture still shows the button that leads on.
        void SnapThenPress(string picture, string button)
        {
            player.Wait(0.4);
            player.Snap(picture);
            player.Go(button);
        }
    }
}
