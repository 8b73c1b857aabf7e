/*
 * Polls the stickman's shock timer and keeps one blinking routine running while it is above zero.
 * The routine field doubles as the running flag, so StopShocking must clear it or the next shock
 * would not blink. Disabling restores the normal order, and enabling checks the timer at once.
 */
namespace Orlimo.Game;

/// <summary>Flickers a picture between two sorting orders while the stickman is being shocked.</summary>
public sealed class StickmanElectricShockedPart : Component
{
    public Stickman stickman = null!;
    public SpriteRenderer spriteRenderer = null!;
    public int normalSortingOrder, shockedSortingOrder;
    public float blinkInterval;

    private Routine? getShockedRoutine;

    public void StopShocking()
    {
        getShockedRoutine?.Stop();
        getShockedRoutine = null;
        spriteRenderer.sortingOrder = normalSortingOrder;
    }

    protected override void OnCreate()
    {
        stickman ??= Owner.FindInParents<Stickman>()!;
        spriteRenderer ??= Get<SpriteRenderer>();
    }

    protected override void OnEnable() => FollowTimer();

    protected override void OnFrame() => FollowTimer();

    protected override void OnDisable() => StopShocking();

    private void FollowTimer()
    {
        // Time added during a shock leaves the running routine alone, so the blink keeps its
        // rhythm.
        if (stickman.CurrentElectricShockTime > 0)
            getShockedRoutine ??= StartRoutine(GetShocked());
        else if (getShockedRoutine is not null)
            StopShocking();
    }

    /// <summary>
    /// Has no end of its own and relies on StopShocking.
    /// </summary>
    private IEnumerable<Wait> GetShocked()
    {
        for (var isLit = true; ; isLit = !isLit)
        {
            spriteRenderer.sortingOrder = isLit ? shockedSortingOrder : normalSortingOrder;
            yield return Wait.Seconds(blinkInterval);
        }
    }
}
