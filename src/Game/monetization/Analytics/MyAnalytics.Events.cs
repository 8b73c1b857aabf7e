/*
 * Turns game happenings into named analytics events through static methods that need no instance.
 * They keep no state and check nothing: all but two pass their arguments to Send, which hands them
 * to Analytics.LogEvent with the value 1. LogUnlockBall and LogSpinLuckyWheel call Analytics
 * directly, since they need another call or another value. The class's own retention and music
 * events go through the same Send. The strings, not the method names, are what is sent, so
 * renaming a method leaves its event alone, while editing a string starts a different event.
 */
namespace Orlimo.Game;

public sealed partial class MyAnalytics
{
    // Upgrades, boosters and items
    public static void LogUseFreeUpgrade() => Send("UseFreeUpgrade");
    public static void LogAddFreeUpgrade() => Send("AddFreeUpgrade");
    public static void LogActivateTapx10() => Send("ActivateTapx10");
    public static void LogActivatePowerx2() => Send("ActivatePowerx2");
    public static void LogActivateCollectx2() => Send("ActivateCollectx2");
    public static void LogActivateIncorruptible() => Send("ActivateIncorruptible");
    public static void LogUseReduceHealth() => Send("ReduceHealthPercentage");
    /// <summary>
    /// The last two arguments are both long, so the compiler won't notice them swapped:
    /// LogUpgradeBall(3, 10, 25) sends levelsCount 10 and level 25.
    /// </summary>
    public static void LogUpgradeBall(int ballId, long levelsCount, long level) =>
        Send("UpgradeBall", ("ballId", ballId), ("levelsCount", levelsCount), ("level", level));
    /// <summary>
    /// Reported through the achieved-level call with the ball's id in place of a level, so no event
    /// named after the unlocking is sent from here.
    /// </summary>
    public static void LogUnlockBall(int ballId) => Analytics.LogSE_AchievedLevel(ballId);
    public static void LogUnlockSlotNow(int adCoins) => Send("UnlockSlotNow", ("AdCoins", adCoins));
    public static void LogTapOnHoldStoreItem() => Send("TapOnHoldStoreItem");
    public static void LogUpgradeHold() => Send("UpgradeHold");
    public static void LogUnlockTapSkin(int skinId) => Send("UnlockTapSkin", ("skinId", skinId));
    public static void LogUseTapSkin(int skinId) => Send("UseTapSkin", ("skinId", skinId));

    // Progression
    public static void LogPlayerLevel(int level) => Send("PlayerLevel", ("level", level));
    public static void LogShowTargetLevelPopup() => Send("ShowTargetLevel");
    /// <summary>
    /// The quest's id travels under the plain key "id", here and for missions, so only the event
    /// name tells the two kinds of claim apart.
    /// </summary>
    public static void LogClaimAchievement(string questId) => Send("ClaimAchi", ("id", questId));
    public static void LogClaimMission(string questId) => Send("ClaimMission", ("id", questId));
    public static void LogClaimMissionGrand() => Send("ClaimMissionGrand");
    public static void LogCollectDailyReward(int day) => Send("CollectDailyReward", ("day", day));
    /// <summary>
    /// The offer, its acceptance and its playing share the key "BonusID", which lets the three
    /// steps be matched for one bonus. Keep the spelling the same in all three.
    /// </summary>
    public static void LogShowTimedBonusOffer(int bonusId) => Send("TimedBonusOffer", ("BonusID", bonusId));
    public static void LogTimeBonusAccepted(int bonusId) => Send("TimedBonusAccepted", ("BonusID", bonusId));
    public static void LogTimeBonusPlayed(int bonusId) => Send("TimedBonusPlayed", ("BonusID", bonusId));
    /// <summary>
    /// The bet is the event's value itself, where Send would put 1, and there are no parameters.
    /// </summary>
    public static void LogSpinLuckyWheel(float betPercent) => Analytics.LogEvent("Spin", betPercent);
    public static void LogBoughtBallPack(int packId) => Send("BoughtBallPack", ("packId", packId));
    public static void LogDropHat() => Send("DropHat");
    public static void LogCollectHat() => Send("CollectHat");

    // Fight and economy
    public static void LogStickmanDied() => Send("Stickman_Died");
    public static void LogRecenterStickman() => Send("RecenterStickman");
    public static void LogCollectDebris() => Send("CollectDebris");
    public static void LogBallCorrupted() => Send("BallCorrupted");
    public static void LogBallRecovered() => Send("BallRecovered");
    public static void LogClearAllCorruption() => Send("ClearAllCorruption");
    public static void LogShowBuyBloodTrail() => Send("ShowBuyBloodTrail");
    public static void LogPurchasedBloodTrail() => Send("PurchasedBloodTrail");
    public static void LogSummonStickman(int stickmanId) => Send("SummonStickman", ("stickmanId", stickmanId));
    public static void LogCollectBackgroundX2() => Send("CollectBackgroundX2");
    public static void LogTapOnResetButton() => Send("TapResetButton");
    public static void LogResetSucceeded() => Send("ResetSucceeded");
    public static void LogConvertedAdCoins(int adCoinCost) => Send("ConvertedAdCoins", ("adCoinCost", adCoinCost));

    // Ads
    public static void LogAddAdCoinsByRewardedAds() => Send("WatchAdForAdCoin");
    /// <summary>
    /// The three grinder events follow one popup from showing to completion. Target comes before
    /// lack in each, and both are int, so a swap would compile.
    /// </summary>
    public static void LogShowAdCoinGrinderPopup(int target, int lack) =>
        Send("ShowAdCoinGrinderPopup", ("target", target), ("lack", lack));
    /// <summary>
    /// The shortfall is keyed "currentLack" here but "lack" in the events for showing and
    /// completing, so a report that joins the three has to read both keys.
    /// </summary>
    public static void LogAddAdCoinFromGrinderPopup(int target, int currentLack) =>
        Send("AddAdCoinFromGrinderPopup", ("target", target), ("currentLack", currentLack));
    public static void LogCompleteAdCoinGrinderPopup(int target, int lack) =>
        Send("CompleteAdCoinGrinderPopup", ("target", target), ("lack", lack));

    // Social and app services
    public static void LogTapOnSocialButton() => Send("TapSocialButton");
    public static void LogInitedGetSocial() => Send("InitedGetSocial");
    public static void LogShowInvitePopup() => Send("ShowInvitePopup");
    public static void LogShowNotificationCenter() => Send("ShowNotifCenter");
    public static void LogShowSharableCenter() => Send("ShowSharableCenter");
    public static void LogTapOnSharableItem() => Send("TapOnSharableItem");
    public static void LogShareSharableItem() => Send("ShareSharableItem");
    public static void LogShareSharableItemSucceeded(string contentId) =>
        Send("ShareSharableItemSucceeded", ("contentId", contentId));
    /// <summary>
    /// Shares the "contentId" key with the success event, so both outcomes can be set against each
    /// other for the same content. The code goes out as "error".
    /// </summary>
    public static void LogShareSharableFailed(string contentId, int errorCode) =>
        Send("ShareFailed", ("contentId", contentId), ("error", errorCode));
    public static void LogUnlockDebugUI() => Send("UnlockDebugUI");
    public static void LogPromotionFound() => Send("PromotionFound");
    public static void LogTakenPromotionAdCoins() => Send("TakenPromotion");
    /// <summary>
    /// Finding and accepting a version carry both numbers; the event for a finished update carries
    /// only the current one.
    /// </summary>
    public static void LogFoundNewVersion(int currentVersion, int latestVersion) =>
        Send("NewVersionFound", ("currentVersion", currentVersion), ("latestVersion", latestVersion));
    public static void LogAcceptNewVersion(int currentVersion, int latestVersion) =>
        Send("NewVersionAccepted", ("currentVersion", currentVersion), ("latestVersion", latestVersion));
    public static void LogUpdatedNewVersion(int currentVersion) => Send("NewVersionUpdated", ("currentVersion", currentVersion));

    // Mini-games
    public static void LogStartMinigame(int gameId) => Send("StartMinigame", ("gameId", gameId));
    /// <summary>
    /// The ad coins are a float and keep their fraction, while the other values are whole numbers.
    /// </summary>
    public static void LogFinishMinigame(int gameId, int heartCount, float adCoin, int totalScore) =>
        Send("FinishMinigame", ("gameId", gameId), ("heartCount", heartCount), ("adCoin", adCoin), ("totalScore", totalScore));

    /// <summary>
    /// Builds the parameter dictionary from name and value pairs: LogCollectDailyReward(3) becomes
    /// LogEvent("CollectDailyReward", 1, { day: 3 }). An event without pairs passes null, not an
    /// empty dictionary. Names must differ within one call, because ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Analytics.LogEvent(eventName, 1, parameters.Length == 0 ? null : parameters.ToDictionary());
}
