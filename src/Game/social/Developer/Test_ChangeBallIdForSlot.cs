namespace Orlimo.Game;

/// <summary>A button that puts one ball into one slot.</summary>
public sealed class Test_ChangeBallIdForSlot : Component
{
    public int slotId, ballId;

    public void Change() => Entry.Data.ChangeBallForSlot(slotId, ballId);
}
