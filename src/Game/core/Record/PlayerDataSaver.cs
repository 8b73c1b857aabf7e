namespace Orlimo.Game;

/// <summary>Writes the record at intervals, at the end of a frame that asked for it, on focus loss and on quit.</summary>
public sealed class PlayerDataSaver : Component
{
    /// <summary>Seconds of real time between saves. Every build goes by <see cref="mobileInterval"/>.</summary>
    public float mobileInterval = 300, standAloneInterval = 10;

    private float interval = 2;

    /// <summary>For whoever keeps state outside the record: copy it in now.</summary>
    public static event Action? OnBeforeSave;

    /// <summary>Any number of requests in one frame give one save.</summary>
    public bool SaveThisFrame { get; set; }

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
        if (!focused)
            Save(Entry.Instance.playerDataObject);
    }

    protected override void OnQuit()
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
            yield return Wait.RealSeconds(interval);
            AddTimeSpentInGame(playerDataObject);
            Save(playerDataObject);
        }
    }
}
