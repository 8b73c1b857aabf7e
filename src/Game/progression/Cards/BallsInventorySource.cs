/*
 * Drops LockedSlotBallId, splits the remaining ids by ownership and hands both halves to the grid.
 * Each half keeps the order it came in, and may be empty.
 */
namespace Orlimo.Game;

/// <summary>Chooses which balls a grid shows.</summary>
public abstract class BallsInventorySource : Component
{
    public BallsInventoryView ballsInventoryView = null!;

    protected void View(IEnumerable<int> ballIds)
    {
        var byOwned = ballIds.Where(id => id != GameConst.LockedSlotBallId).ToLookup(Entry.Data.IsBallUnlocked);
        ballsInventoryView.ViewData(unlockedBalls: [.. byOwned[true]], lockedBalls: [.. byOwned[false]]);
    }
}
