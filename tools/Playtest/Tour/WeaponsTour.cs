/*
 * Snaps balls at work, one picture for each ordinary and void ball and one with all slots firing.
 * Ordinary and Void only choose the ids; SnapEach equips each ball against a tough stickman,
 * waits, snaps and unequips it.
 */
namespace Orlimo.Playtest;

internal static class WeaponsTour
{
    [TourStop]
    public static void Ordinary(Player player) => SnapEach(player, Enumerable.Range(0, GameConst.LockedSlotBallId));

    [TourStop]
    public static void Void(Player player) =>
        SnapEach(player, Enumerable.Range(0, GameConst.AllBallSlotsCount).Select(GameConst.GetVoidBallForSlot));

    [TourStop]
    public static void AllAtOnce(Player player)
    {
        player.QuietenTheFight();
        player.Tap(400, 450);
        player.MeetToughStickman();
        player.GrantSlots(GameConst.AllBallSlotsCount);
        player.Wait(14);
        player.Snap("weapons-all");
    }

    private static void SnapEach(Player player, IEnumerable<int> ballIds)
    {
        player.QuietenTheFight();
        foreach (var id in ballIds)
        {
            player.Tap(400, 450);
            player.Wait(3);
            player.MeetToughStickman();
            var ball = player.Equip(id);
            // The first matching arm wins, so the saw case must stand before the plain WallBall.
            player.Wait(ball switch
            {
                // Round the top right corner and clear of the buttons there.
                WallBall when ball.Owner.FindAllInChildren<TippedSaw>().Count > 0 => 6,
                WallBall => 4.7,
                ThunderBall => 1.3,
                ThrowingBall => 0.15,
                _ => 1.9,
            });
            // Id 7 with the name "Big Saw" would give weapon-07-big-saw.
            player.Snap($"weapon-{id:00}-{ball.BallInfo.name.ToLowerInvariant().Replace(' ', '-')}");
            player.Unequip(ball);
        }
    }
}
