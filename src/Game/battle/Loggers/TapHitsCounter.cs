namespace Orlimo.Game;

/// <summary>Counts the taps that have hit since the program started.</summary>
public sealed class TapHitsCounter : Component
{
    public static int Count { get; set; }

    public void AddHit()
    {
        Count++;
        Entry.Instance.questCriteriaTracker.Add_TapCount(1);
    }
}
