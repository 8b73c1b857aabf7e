/*
 * Divides the player's experience by the full amount for the current level, on enable and on each
 * frame, and writes the fill only when the ratio has changed.
 */
namespace Orlimo.Game;

/// <summary>Fills a bar with the experience gathered toward the next level.</summary>
public sealed class PlayerExpBarDisplayer : Component
{
    public Image barImage = null!;

    private PlayerData playerData = null!;
    /// <summary>
    /// Experience of zero or more cannot give -1, so the first update fills the bar.
    /// </summary>
    private float lastBarValue = -1;

    protected override void OnCreate() => playerData = Entry.Data;

    protected override void OnEnable() => UpdateView();

    protected override void OnFrame() => UpdateView();

    private void UpdateView()
    {
        var value = (float)(playerData.playerExp / Entry.Instance.gameBalance.GetLevelMaxExp(playerData.playerLevel));
        if (value != lastBarValue)
            barImage.fillAmount = lastBarValue = value;
    }
}
