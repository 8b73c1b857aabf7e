/*
 * Keeps what the record knows of the current, last and next stickman, the kills, the stickmen met
 * and the blood trail. Most properties pass straight through to their fields, but
 * CurrentDamageRate only climbs and NextStickmanId reports changes. Code that writes those two
 * fields directly steps round these rules, as ResetStickman does for the damage rate.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    public const double PlayerMinDamageRate = 1;

    public double currentDamageRate;

    /// <summary>-1: none.</summary>
    public int lastStickmanId = -1, nextStickmanId = -1;

    public double stickmanCurrentHealth = -99, stickmanCurrentMaxHealth = -99;
    public int stickmanCurrentHat = -99;
    public double stickmanLastMaxHealth, stickmanLastLifeTime = -99;
    public int stickmanKilledCount, adCoinsSpentOnSummoning;
    public List<int> encounteredStickman = [];
    public bool purchasedBloodtrail, enableBloodtrail;
    public long debrisScore;

    public static event Action? OnNextStickmanChanged;

    public int LastStickmanId { get => lastStickmanId; set => lastStickmanId = value; }
    public double StickmanCurrentHealth { get => stickmanCurrentHealth; set => stickmanCurrentHealth = value; }
    public double StickmanCurrentMaxHealth { get => stickmanCurrentMaxHealth; set => stickmanCurrentMaxHealth = value; }
    public int StickmanCurrentHat { get => stickmanCurrentHat; set => stickmanCurrentHat = value; }
    public double StickmanLastMaxHealth { get => stickmanLastMaxHealth; set => stickmanLastMaxHealth = value; }
    public double StickmanLastLifeTime { get => stickmanLastLifeTime; set => stickmanLastLifeTime = value; }
    public int StickmanKilledCount { get => stickmanKilledCount; set => stickmanKilledCount = value; }
    public int AdCoinsSpentOnSummoning { get => adCoinsSpentOnSummoning; set => adCoinsSpentOnSummoning = value; }
    public bool PurchasedBloodtrail { get => purchasedBloodtrail; set => purchasedBloodtrail = value; }
    public bool EnableBloodtrail { get => enableBloodtrail; set => enableBloodtrail = value; }
    public long DebrisScore { get => debrisScore; set => debrisScore = value; }
    public int EncounteredStickmansCount => encounteredStickman.Count;

    /// <summary>The highest rate measured in this run: only a reset lowers it.</summary>
    public double CurrentDamageRate
    {
        // MaxNumber prefers a number to NaN, so an unset rate of 0 and a NaN both read as 1.
        get => double.MaxNumber(currentDamageRate, PlayerMinDamageRate);
        // After 5, setting 3 leaves 5, and a NaN does not replace a stored number.
        set => currentDamageRate = double.MaxNumber(value, currentDamageRate);
    }

    public int NextStickmanId
    {
        get => nextStickmanId;
        set
        {
            // Setting the same id again raises nothing, so listeners hear of real changes only.
            if (nextStickmanId == value)
                return;
            nextStickmanId = value;
            OnNextStickmanChanged?.Invoke();
        }
    }

    public bool DidEncounterStickman(int id) => encounteredStickman.Contains(id);

    public void SetStickmanAdEncountered(int stickmanId)
    {
        // Keeps a repeated id out, since the list's length serves as the number of different
        // stickmen met. The quest update comes after the add, when that number already includes
        // the new one.
        if (DidEncounterStickman(stickmanId))
            return;
        encounteredStickman.Add(stickmanId);
        Quests.Update_UniqueStickmanDiscoveredCount();
    }

    public void UnlockBloodtrail() => purchasedBloodtrail = true;
}
