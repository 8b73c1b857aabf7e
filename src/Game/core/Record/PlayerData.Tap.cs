/*
 * Holds the level, multiplier and skins of the tap weapon, and the level of the hold item.
 * UpgradeTap and the CurrentTapSkinId setter store first and then raise their static events; the
 * other changes here are silent.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    public long tapLevel;
    public double tapMultiplier = 1;
    public int currentTapSkinId;
    public List<bool> tapSkinUnlockedStatus = [];

    /// <summary>-1: the hold item is not owned.</summary>
    public int holdLevel = -1;

    public delegate void TapUpgradedHandler(long oldLevel, long newLevel);

    public delegate void ActiveTapSkinIdChanged(int currentSkinId);

    public static event TapUpgradedHandler? OnTapUpgraded;
    public static event ActiveTapSkinIdChanged? OnCurrentTapSkinIdChanged;

    public long TapLevel { get => tapLevel; set => tapLevel = value; }
    public double TapMultiplier { get => tapMultiplier; set => tapMultiplier = value; }
    public int HoldLevel { get => holdLevel; set => holdLevel = value; }

    /// <summary>With the multiplier and the prestige bonus, but not the booster.</summary>
    public double TapValue => Balance.GetTapValue(tapLevel);

    public int CurrentTapSkinId
    {
        get => currentTapSkinId;
        set
        {
            currentTapSkinId = value;
            // Raised even when the same skin is chosen again.
            OnCurrentTapSkinIdChanged?.Invoke(value);
        }
    }

    public void UpgradeTap(long levelsCount)
    {
        tapLevel += levelsCount;
        // The old level is worked back from the new: 7 plus 3 reports 7 and 10.
        OnTapUpgraded?.Invoke(tapLevel - levelsCount, tapLevel);
    }

    public void MultiplyTap(double multiplier) => tapMultiplier *= multiplier;

    /// <summary>
    /// The list must already have an entry for the skin; an id outside it throws.
    /// </summary>
    public bool IsTapSkinUnlocked(int skinId) => tapSkinUnlockedStatus[skinId];

    public void UnlockTapSkin(int skinId) => tapSkinUnlockedStatus[skinId] = true;

    /// <summary>
    /// From -1, one level gives 0, the lowest owned level. Anything above the cap is cut to it.
    /// </summary>
    public void UpgradeHoldLevel(int levelsCount) => holdLevel = Math.Min(holdLevel + levelsCount, GameBalance.HoldLevelMax);
}
