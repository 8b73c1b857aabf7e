namespace Orlimo.Game;

/// <summary>The owned slots by their state, in rising order.</summary>
public static class SlotHealth
{
    public static IEnumerable<int> CorruptedSlots(this PlayerData data) =>
        Enumerable.Range(0, data.SlotsCount).Where(data.IsSlotCorrupted);

    public static IEnumerable<int> HealthySlots(this PlayerData data) =>
        Enumerable.Range(0, data.SlotsCount).Where(slotId => !data.IsSlotCorrupted(slotId));
}
