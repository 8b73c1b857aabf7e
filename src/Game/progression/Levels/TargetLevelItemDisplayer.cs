/*
 * Draws a goal at the moment it is handed over, judging it against the player's level. It listens
 * to no event itself, so its owner refreshes it by passing the goal again.
 */
namespace Orlimo.Game;

/// <summary>One goal's row, with the way travelled from the goal before it.</summary>
public sealed class TargetLevelItemDisplayer : Component
{
    public Text levelText = null!, descriptionText = null!;
    public Image progressImage = null!;
    public Color lockedColor, unlockedColor;

    private TargetLevel.TargetLevelItem? targetLevelItem;

    public void SetTargetLevelItem(TargetLevel.TargetLevelItem item)
    {
        targetLevelItem = item;
        UpdateView();
    }

    private void UpdateView()
    {
        if (targetLevelItem is not { } item)
            return;
        var level = (int)Entry.Data.playerLevel;
        var reached = level >= item.Level;
        levelText.Value = $"{item.Level}";
        descriptionText.Value = item.description;
        descriptionText.color = reached ? unlockedColor : lockedColor;
        // An unreached goal measures from the goal before it, or from 0 if it is the first:
        // between goals at 10 and 20, level 15 fills half.
        progressImage.fillAmount = reached ? 1 : Numbers.InverseLerp(item.lastItem?.Level ?? 0, item.Level, level);
    }
}
