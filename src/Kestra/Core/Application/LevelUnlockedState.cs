/*
 * Keeps one integer preference per level id, so components with the same levelId share one state.
 * ProceedToLevel only dispatches one of two event lists; loading the level is left to their
 * listeners.
 */
using System.Globalization;

namespace Kestra;

/// <summary>Remembers between runs whether a level is open, and reacts to an attempt to enter it.</summary>
public sealed class LevelUnlockedState : Component
{
    public const string StoreKeyTemplate = "LevelUnlockedState_{0}";

    public int levelId;
    public OrderedEventDispatcher onProceedSucceeded = new(), onProceedFailed = new();

    /// <summary>
    /// Level 7 is stored under "LevelUnlockedState_7", so changing the template would lose sight of
    /// levels already unlocked.
    /// </summary>
    public static string GetLevelStoreKey(int levelId) => string.Format(CultureInfo.InvariantCulture, StoreKeyTemplate, levelId);

    public static bool IsLevelUnlocked(int levelId) => Preferences.GetInt(GetLevelStoreKey(levelId)) == 1;

    public static void UnlockLevel(int levelId)
    {
        Preferences.SetInt(GetLevelStoreKey(levelId), 1);
        Preferences.Flush();
    }

    public bool IsLevelUnlocked() => IsLevelUnlocked(levelId);

    public void UnlockLevel() => UnlockLevel(levelId);

    public void ProceedToLevel() => (IsLevelUnlocked() ? onProceedSucceeded : onProceedFailed).Dispatch();
}
