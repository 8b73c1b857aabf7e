namespace Orlimo.Game;

/// <summary>
/// The one save record. Its public fields are the saved game, stored by name, so renaming one loses it; its properties and
/// operations are the rules for changing them. Times are ticks of the local clock. Events follow the change they report.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>Zero or less: never saved.</summary>
    public long lastTimeSaved = -99;

    /// <summary>Below zero: not stamped yet.</summary>
    public long installTime = -1;

    public float timeSpentInGame;
    public string lastKnownPlayerName = "";
    public bool isBatterySaverOn;
    public int resetsCount;

    public static event Action? OnLastKnownPlayerNameChanged;

    public long LastTimeSaved { get => lastTimeSaved; set => lastTimeSaved = value; }
    public long InstallTime { get => installTime; set => installTime = value; }
    public float TimeSpentInGame { get => timeSpentInGame; set => timeSpentInGame = value; }
    public bool IsBatterySaverOn { get => isBatterySaverOn; set => isBatterySaverOn = value; }
    public int ResetsCount { get => resetsCount; set => resetsCount = value; }

    public string LastKnownPlayerName
    {
        get => lastKnownPlayerName;
        set
        {
            lastKnownPlayerName = value;
            OnLastKnownPlayerNameChanged?.Invoke();
        }
    }

    private static GameBalance Balance => Entry.Instance.gameBalance;
    private static QuestCriteriaTracker Quests => Entry.Instance.questCriteriaTracker;

    public void AddTimeSpentInGame(float seconds) => timeSpentInGame += seconds;

    /// <summary>Answers whether this was the first launch.</summary>
    public bool TrySetNowAsInstallTime()
    {
        if (installTime >= 0)
            return false;
        installTime = Time.Now.Ticks;
        return true;
    }
}
