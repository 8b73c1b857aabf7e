/*
 * Gets the balls of one slot from the manager and passes them to the base. The slot is remembered
 * so that UpdateViewCurrentSlot can redraw it; before any UpdateView that is slot 0.
 */
namespace Orlimo.Game;

/// <summary>The balls that fit one slot.</summary>
public sealed class SlotBallsInVentoryView : BallsInventorySource
{
    private List<int> allBallsOnSlot = [];
    private int slotId;

    public void UpdateView(int slotId)
    {
        this.slotId = slotId;
        Entry.Instance.activeBallsManager.GetBallsBySlot(slotId, ref allBallsOnSlot);
        View(allBallsOnSlot);
    }

    public void UpdateViewCurrentSlot() => UpdateView(slotId);
}
