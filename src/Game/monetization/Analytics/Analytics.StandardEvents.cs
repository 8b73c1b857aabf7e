/*
 * Spreads each milestone over several services, with a private method for each service that turns
 * it into that service's own call. The Facebook events go through LogEvent, which holds them back
 * until the SDK is ready and also sends a custom event to the platform analytics. The Tenjin
 * events go through InitTenjin.
 */
using System.Globalization;

namespace Orlimo.Game;

// The events for which each service has a standard form of its own.
public static partial class Analytics
{
    public static void LogSE_CompleteTutorial(bool isSuccess)
    {
        LogFacebookSE_CompleteTutorial(isSuccess);
        LogEngineSE_CompleteTutorial();
        LogTenjinSE_CompleteTutorial();
    }

    public static void LogSE_CompleteAchievement(string description)
    {
        LogFacebookSE_CompleteAchievement(description);
        LogEngineSE_CompleteAchievement(description);
        LogTenjinSE_CompleteAchievement();
    }

    public static void LogSE_AchievedLevel(int level)
    {
        // The invariant culture keeps the text the same on every device; all four services below
        // get this one string.
        var levelText = level.ToString(CultureInfo.InvariantCulture);
        LogFacebookSE_AchievedLevel(levelText);
        LogEngineSE_AchievedLevel(levelText);
        LogGetSocialSE_AchievedLevel(levelText);
        LogTenjinSE_AchievedLevel(levelText);
    }

    /// <summary>
    /// InitTenjin takes price and currency from the product, while the ad network gets the two
    /// arguments as they are, so the caller must keep them in agreement. This path does not go
    /// through LogEvent.
    /// </summary>
    public static void LogSE_Purchase(
        float priceAmount, string priceCurrency, string itemId, Product product, double retentionDays)
    {
        InitTenjin.LogPurchase(product);
        Outside.AdNetwork.TrackInAppPurchase(priceAmount, priceCurrency);
    }

    /// <summary>
    /// Success travels as the parameter fb_success, 1 or 0, while the number to sum stays at its
    /// default of 1.
    /// </summary>
    private static void LogFacebookSE_CompleteTutorial(bool isSuccess) =>
        LogEvent("fb_mobile_tutorial_completion", "fb_success", isSuccess ? 1 : 0);

    private static void LogEngineSE_CompleteTutorial() => Outside.PlatformAnalytics.TutorialComplete();

    private static void LogTenjinSE_CompleteTutorial() => InitTenjin.LogCompletedTutorial();

    private static void LogFacebookSE_CompleteAchievement(string description) =>
        LogEvent("fb_mobile_achievement_unlocked", "fb_description", description);

    private static void LogEngineSE_CompleteAchievement(string description) =>
        Outside.PlatformAnalytics.AchievementUnlocked(description);

    /// <summary>
    /// No description goes along, so every achievement counts here as the same Engaged event.
    /// </summary>
    private static void LogTenjinSE_CompleteAchievement() => InitTenjin.LogEngaged();

    private static void LogFacebookSE_AchievedLevel(string level) => LogEvent("fb_mobile_level_achieved", "fb_level", level);

    private static void LogEngineSE_AchievedLevel(string level) => Outside.PlatformAnalytics.LevelComplete(level);

    private static void LogGetSocialSE_AchievedLevel(string level) =>
        Outside.Social.TrackCustomEvent("level_achieved", new Dictionary<string, string> { ["level"] = level });

    private static void LogTenjinSE_AchievedLevel(string level) => InitTenjin.LogAchievedLevel(level);
}
