namespace Orlimo.Game;

/// <summary>Runs the reset that trades a run's progress for prestige coins.</summary>
public sealed class Resetter : Component
{
    public EventList onBeforeReset = new(), onReset = new(), onAfterReset = new();

    /// <summary>The record changes between <see cref="OnReset"/> and <see cref="OnAfterReset"/>.</summary>
    public static event Action? OnBeforeReset, OnReset, OnAfterReset;

    /// <summary>Whether the next reset takes the premium and prestige currencies too.</summary>
    public static bool ResetCompletelyFlag { get; set; }

    public static bool IsInResetProcess { get; set; }

    public void SetResetCompletelyFlagFlag() => ResetCompletelyFlag = true;

    /// <summary>
    /// A prestige reset that adds coins, at least a quarter of those owned. Resetting with nothing to gain, or starting
    /// over, which takes the prestige coins away, earns no credit for resetting.
    /// </summary>
    public bool IsProperReset() =>
        !ResetCompletelyFlag && Entry.Data.RawPresCoins > 0
        && Entry.Data.RawPresCoins >= Entry.Data.PresCoins * (GameBalance.MinRawPresCoinsPercentageToReset / 100.0);

    public void ResetPlayerData() => Entry.Data.ResetData(Entry.Instance.playerDataObject.DefaultData, ResetCompletelyFlag);

    public void StartResetting()
    {
        IsInResetProcess = true;
        try
        {
            if (IsProperReset())
                Entry.Instance.questCriteriaTracker.Add_ProperResetCount();
            OnBeforeReset?.Invoke();
            onBeforeReset.Invoke();
            OnReset?.Invoke();
            onReset.Invoke();
            ResetPlayerData();
            OnAfterReset?.Invoke();
            onAfterReset.Invoke();
            Entry.Data.ResetsCount++;
            MyAnalytics.LogResetSucceeded();
        }
        finally
        {
            ResetCompletelyFlag = IsInResetProcess = false;
        }
    }
}
