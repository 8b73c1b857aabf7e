/*
 * Listens for the moment before a new stickman is born and asks for a quick interstitial if every
 * condition in IsGoodMoment holds at that instant. A birth that fails the check is passed over,
 * not postponed. The switch and the level range come from the remote settings, read on the first
 * frame and again at each update of them. Both subscriptions are made on the first frame and
 * dropped on destroy.
 */
namespace Orlimo.Game;

/// <summary>Offers an interstitial when a new stickman is born, in the early levels, if nothing else is going on.</summary>
public sealed class LevelUpInterAdsController : Component
{
    private const string ShowAdsOnLevelUpRemoteKey = "showAdsOnLevelUp";
    private const string MinLevelToShowAdsRemoteKey = "minLevelToShowAds", MaxLevelToShowAdsRemoteKey = "maxLevelToShowAds";

    public int minLevelToShowAdsDefault = 2, maxLevelToShowAdsDefault = 19;

    private bool showAdsOnLevelUp = true;
    private PlayerData playerData = null!;

    /// <summary>
    /// Both ends are inclusive: with 2 and 19, levels 2 and 19 can bring an ad, while 1 and 20
    /// cannot.
    /// </summary>
    public int MinLevelToShowAds { get; set; } = 2;
    public int MaxLevelToShowAds { get; set; } = 19;

    private bool IsGoodMoment =>
        showAdsOnLevelUp
        && !Entry.Instance.IsAnyPopupShowing()
        && Entry.Instance.timedBonusManager.ActiveBonus is null
        && !LuckyWheelSpinner.IsSpinning
        && !StickmanHatController.HasDroppingHat
        && playerData.playerLevel >= MinLevelToShowAds && playerData.playerLevel <= MaxLevelToShowAds
        && !playerData.isTapBoosted
        && !Purchaser.IsInPurchaseProcess
        // The weapons fight on behind a mini-game, which would run on under the ad.
        && !Entry.Instance.minigamePlayer.IsPlaying;

    protected override void OnFirstFrame()
    {
        // Must come before the birth event is subscribed, because IsGoodMoment reads the level and
        // the tap boost from it.
        playerData = Entry.Data;
        ReadRemoteSettings();
        Outside.RemoteSettings.Updated += ReadRemoteSettings;
        StickmanManager.OnBeforeNewStickmanBorn += StickmanManager_OnBeforeNewStickmanBorn;
    }

    protected override void OnDestroy()
    {
        Outside.RemoteSettings.Updated -= ReadRemoteSettings;
        StickmanManager.OnBeforeNewStickmanBorn -= StickmanManager_OnBeforeNewStickmanBorn;
    }

    private void ReadRemoteSettings()
    {
        showAdsOnLevelUp = Outside.RemoteSettings.GetBool(ShowAdsOnLevelUpRemoteKey, true);
        MinLevelToShowAds = Outside.RemoteSettings.GetInt(MinLevelToShowAdsRemoteKey, minLevelToShowAdsDefault);
        MaxLevelToShowAds = Outside.RemoteSettings.GetInt(MaxLevelToShowAdsRemoteKey, maxLevelToShowAdsDefault);
    }

    private void StickmanManager_OnBeforeNewStickmanBorn()
    {
        if (IsGoodMoment)
            InterstitialAds.ShowQuick();
    }
}
