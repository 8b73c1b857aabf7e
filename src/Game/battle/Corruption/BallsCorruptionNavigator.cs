/*
 * Keeps a list of the corrupted slots, rebuilt at each corruption or recovery and emptied at a
 * reset. Every frame compares its two ends with the cells in view to show or hide the buttons. A
 * press searches the same list and scrolls to the slot it finds.
 */
namespace Orlimo.Game;

/// <summary>Points to the corrupted cards that lie beyond either end of the card list, and jumps to them.</summary>
public sealed class BallsCorruptionNavigator : Component
{
    public SceneObject nextButton = null!, previousButton = null!;
    public RecyclingList scroller = null!;

    private readonly List<int> corruptedBalls = [];

    /// <summary>
    /// The list rises, so the first match is the nearest slot past the view; GoPrevious takes the
    /// last match for the same reason.
    /// </summary>
    public void GoNext() => JumpTo(corruptedBalls.FindIndex(IsAfterView));

    public void GoPrevious() => JumpTo(corruptedBalls.FindLastIndex(IsBeforeView));

    protected override void OnCreate()
    {
        Clear();
        ListCorruptedBalls();
        Resetter.OnReset += Clear;
        PlayerData.OnSlotCorrupted += (_, _) => ListCorruptedBalls();
        PlayerData.OnSlotRecovered += _ => ListCorruptedBalls();
    }

    protected override void OnFrame()
    {
        nextButton.SetActive(corruptedBalls is [.., var last] && IsAfterView(last));
        previousButton.SetActive(corruptedBalls is [var first, ..] && IsBeforeView(first));
    }

    // The tap card comes before the slots.
    private static int CellOf(int slotId) => slotId + 1;

    /// <summary>
    /// Slot 4 sits in cell 5, so it is after a view that ends at cell 4. With no active cells,
    /// neither direction matches.
    /// </summary>
    private bool IsAfterView(int slotId) => scroller.ActiveCells is [.., var last] && CellOf(slotId) > last.DataIndex;

    private bool IsBeforeView(int slotId) => scroller.ActiveCells is [var first, ..] && CellOf(slotId) < first.DataIndex;

    private void JumpTo(int index)
    {
        // A search that finds nothing gives -1, and the list stays where it is.
        if (index >= 0)
            scroller.JumpTo(CellOf(corruptedBalls[index]), centred: true);
    }

    private void ListCorruptedBalls()
    {
        corruptedBalls.Clear();
        corruptedBalls.AddRange(Entry.Data.CorruptedSlots());
    }

    private void Clear()
    {
        corruptedBalls.Clear();
        nextButton.SetActive(false);
        previousButton.SetActive(false);
    }
}
