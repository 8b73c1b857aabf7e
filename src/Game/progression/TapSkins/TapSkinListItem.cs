/*
 * Shows one tap skin with its price and lets the player buy it or put it on. The player's data
 * holds what is owned and what is on; the cell only reads it, and redraws its buttons when the
 * current skin changes.
 */
namespace Orlimo.Game;

/// <summary>One skin in the list: to buy, to put on, or already on.</summary>
public sealed class TapSkinListItem : ListCell
{
    public Image skinIcon = null!;
    public Text nameText = null!, costText = null!;
    public SceneObject unlockButton = null!, useButton = null!, activePrompt = null!;

    private TapSkinInfo skinInfo;
    private int skinId;
    private bool inited;

    public void SetSkinId(int id)
    {
        // A reused cell passes here many times. Subscribing only the first time matches the single
        // removal in OnDestroy.
        if (!inited)
            PlayerData.OnCurrentTapSkinIdChanged += PlayerData_OnCurrentTapSkinIdChanged;
        (skinId, skinInfo, inited) = (id, Entry.Instance.tapSkinsSetting.GetSkin(id), true);
        (skinIcon.sprite, skinIcon.color) = (skinInfo.icon, skinInfo.iconColor);
        nameText.Value = skinInfo.name;
        costText.Value = BigNumberStringUnited.ToStringWithComma(skinInfo.CostInCrystal);
        UpdateDynamicView();
    }

    public void UpdateDynamicView()
    {
        // These two answers leave just one of the three objects active: unlock, use, or the prompt
        // for the skin that is on.
        var (isOwned, isOn) = (Entry.Data.IsTapSkinUnlocked(skinId), Entry.Data.CurrentTapSkinId == skinId);
        unlockButton.SetActiveExtend(!isOwned);
        useButton.SetActiveExtend(isOwned && !isOn);
        activePrompt.SetActiveExtend(isOwned && isOn);
    }

    public void TryUnlock()
    {
        // The cell may be showing another skin by the time the player confirms.
        var boughtId = skinId;
        Entry.Instance.adCoinReward.ShowAsCrystal(skinInfo.cost, isCompleted => FinishAdCoiReward(boughtId, isCompleted));
    }

    public void Use() => Use(skinId);

    protected override void OnDestroy() => PlayerData.OnCurrentTapSkinIdChanged -= PlayerData_OnCurrentTapSkinIdChanged;

    private static void FinishAdCoiReward(int id, bool isCompleted)
    {
        if (isCompleted)
            Unlock(id);
    }

    private static void Unlock(int id)
    {
        Entry.Data.UnlockTapSkin(id);
        // Buying also puts the skin on. The unlock comes first, so a redraw caused by the change
        // already finds the skin owned.
        Use(id);
        MyAnalytics.LogUnlockTapSkin(id);
    }

    private static void Use(int id)
    {
        Entry.Data.CurrentTapSkinId = id;
        MyAnalytics.LogUseTapSkin(id);
    }

    private void PlayerData_OnCurrentTapSkinIdChanged(int currentSkinId) => UpdateDynamicView();
}
