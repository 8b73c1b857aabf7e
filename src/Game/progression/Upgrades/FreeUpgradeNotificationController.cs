/*
 * Switches two groups of markers on or off from the counts in the save record. One handler redraws
 * both groups, once on creation and again on each of three record events, so it need not know
 * which count has changed.
 */
namespace Orlimo.Game;

/// <summary>Shows the markers that say something free is waiting, on the cards or in the bank.</summary>
public sealed class FreeUpgradeNotificationController : Component
{
    public List<SceneObject> inUseFreeUpgradeNoti = [], unusedFreeUpgradeNoti = [];

    protected override void OnCreate()
    {
        UpdateMarkers();
        PlayerData.OnFreeUpgradeChanged += UpdateMarkers;
        PlayerData.OnFreeMultipliersCountChange += UpdateMarkers;
        PlayerData.OnUnusedFreeUpgradeChanged += UpdateMarkers;
    }

    private void UpdateMarkers()
    {
        var playerData = Entry.Data;
        foreach (var marker in inUseFreeUpgradeNoti)
            marker.SetActiveExtend(playerData.HasFreeUpgrade || playerData.FreeMultiplerCount > 0);
        foreach (var marker in unusedFreeUpgradeNoti)
            marker.SetActiveExtend(playerData.UnusedFreeUpgradesCount > 0);
    }
}
