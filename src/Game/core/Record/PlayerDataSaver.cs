namespace Orlimo.Game;

/// <summary>
/// Writes the record at intervals, at the end of a frame that asked for it, on focus loss, and on quit, both before
/// the quit's steps and after them.
/// </summary>
public sealed class PlayerDataSaver : Component
{
    /// <summary>Seconds of play, in real time, between periodic saves. Every build goes by <see cref="mobileInterval"/>.</summary>
    public float mobileInterval = 300, standAloneInterval = 10;

    private float interval = 2;

    // Real seconds spent minimised since the start: neither play nor a reason for a periodic save.
    private float secondsAway, lostFocusAt;

    /// <summary>For whoever keeps state outside the record: copy it in now.</summary>
    public static event Action? OnBeforeSave;

    /// <summary>Any number of requests in one frame give one save.</summary>
    public bool SaveThisFrame { get; set; }

    private float SecondsPlayed => Time.Real - secondsAway;

    // Last, so that what the others change in their own late, focus and quit steps is in the save.
    protected override int ExecutionOrder => 100;

    /// <summary>Answers whether the record reached the disk.</summary>
    public static bool Save(PlayerDataObject playerDataObject)
    {
        // One broken listener must not cost the player everything else.
        foreach (var listener in Delegate.EnumerateInvocationList(OnBeforeSave))
            Log.Guard(listener);
        playerDataObject.Data.LastTimeSaved = Time.Now.Ticks;
        return playerDataObject.SaveData();
    }

    public void AddTimeSpentInGame(PlayerDataObject playerDataObject) => playerDataObject.Data.AddTimeSpentInGame(interval);

    protected override void OnEnable() => GameLoop.SavingBeforeQuit += SaveOnLeaving;

    protected override void OnDisable() => GameLoop.SavingBeforeQuit -= SaveOnLeaving;

    protected override void OnFirstFrame() => StartRoutine(SaveLoop());

    protected override void OnLateFrame()
    {
        if (!SaveThisFrame)
            return;
        Save(Entry.Instance.playerDataObject);
        SaveThisFrame = false;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            secondsAway += Time.Real - lostFocusAt;
            return;
        }
        lostFocusAt = Time.Real;
        Save(Entry.Instance.playerDataObject);
    }

    protected override void OnQuit() => SaveOnLeaving();

    private void SaveOnLeaving()
    {
        // Closed while minimised, the game keeps its old stamp: the time since then is time away, and is still owed.
        if (GameLoop.HasFocus)
            Save(Entry.Instance.playerDataObject);
        else
            Entry.Instance.playerDataObject.SaveData();
    }

    private IEnumerable<Wait> SaveLoop()
    {
        interval = mobileInterval;
        var playerDataObject = Entry.Instance.playerDataObject;
        while (true)
        {
            // Only an interval played to its end counts, however long the game was minimised on the way.
            var due = SecondsPlayed + interval;
            yield return Wait.Until(() => SecondsPlayed >= due);
            AddTimeSpentInGame(playerDataObject);
            Save(playerDataObject);
        }
    }
}
