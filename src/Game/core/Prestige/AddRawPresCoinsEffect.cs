/*
 * Pays raw prestige coins into the record at once and keeps a running sum beside them, which the
 * late-frame step shows through the text and the event list.
 */
namespace Orlimo.Game;

/// <summary>Grants raw prestige coins, and shows all those of one frame as one effect.</summary>
public sealed class AddRawPresCoinsEffect : Component
{
    public EventList effectDelegate = new();
    public FormatedText text = null!;
    public long TEST_RawPresCoins = 1;

    private long addedRawPresCoins;

    public void AddRawPresCoins(long amount)
    {
        addedRawPresCoins += amount;
        Entry.Data.RawPresCoins += amount;
    }

    public void PlayEffect()
    {
        text.SetText(BigNumberStringUnited.ToLargeNumberString(addedRawPresCoins));
        // Cleared before the listeners run, so coins that a listener grants count toward the next
        // effect.
        addedRawPresCoins = 0;
        effectDelegate.Invoke();
    }

    public void Test_AddRawPresCoins() => AddRawPresCoins(TEST_RawPresCoins);

    protected override void OnLateFrame()
    {
        if (addedRawPresCoins > 0)
            PlayEffect();
    }
}
