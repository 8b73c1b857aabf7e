namespace Orlimo.Game;

/// <summary>Spreads spawns over frames at about a rate a second: time gathers until one is due, and then starts afresh.</summary>
internal struct SpawnPace(float rate)
{
    private float gathered;

    /// <summary>Call once a frame.</summary>
    public int TakeDue()
    {
        var due = (int)((gathered += Time.Delta) * rate);
        if (due > 0)
            gathered = 0;
        return due;
    }
}
