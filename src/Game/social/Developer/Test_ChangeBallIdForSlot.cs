namespace Orlimo.Game;

/// <summary>A button that puts one ball into one slot. Until that slot is open it does nothing.</summary>
public sealed class Test_ChangeBallIdForSlot : Component
{
    public int slotId, ballId;

    public void Change()
    {
        if (slotId < Entry.Data.SlotsCount)
            Entry.Data.ChangeBallForSlot(slotId, ballId);
    }
}
