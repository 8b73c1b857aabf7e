/*
 * Dates the install, measures retention, loading and playing time, and reports purchases net of
 * the store's share. The install time is loaded once, on first use, so the static properties work
 * whether or not the component has started. OnBecameInstance starts the minute counter and the
 * subscriptions; OnFirstFrame then sends what is known at launch.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>The catalogue of game events, and the component that measures the player's time with the game.</summary>
public sealed partial class MyAnalytics : ServiceSingleton<MyAnalytics>
{
    private const string InstalledTimeKey = "InstalledTime";
    private const int MinutesInGameStep = 2;
    private const string IAPRevenueCutRateRemoteKey = "IAPRevenueCutRate";
    private const float DefaultIAPRevenueCutRate = 0.3f;

    private static DateTime installedTime;
    private static bool loadedInstalledTime;
    private static int minutesInGame;
    private bool loggedLoadingTime;

    /// <summary>The share of a price that the store keeps.</summary>
    public static float IAPRevenueCutRate { get; private set; }

    public static DateTime InstalledTime
    {
        get
        {
            TryLoadInstalledTime();
            return installedTime;
        }
    }

    /// <summary>Calendar days since the install.</summary>
    public static double RetentionDays => -(InstalledTime.Date - Time.Now.Date).TotalDays;

    public static TimeSpan RealTimeSinceInstalled => -(InstalledTime - Time.Now);

    /// <summary>
    /// Takes the price from the store's listing and falls back on the bought product. A price of 10
    /// at a cut of 0.3 is reported as 7.
    /// </summary>
    public static void LogPurchase(string itemId, Product product)
    {
        var listed = Purchaser.Instance.GetProduct(itemId) ?? product;
        var netPrice = (float)listed.LocalizedPrice * (1 - IAPRevenueCutRate);
        Analytics.LogSE_Purchase(netPrice, listed.IsoCurrencyCode, itemId, product, RetentionDays);
    }

    protected override void OnBecameInstance()
    {
        TryLoadInstalledTime();
        StartRoutine(MinutesInGameLoop());
        // Set before subscribing, so the default can't overwrite a rate that an update brings.
        IAPRevenueCutRate = DefaultIAPRevenueCutRate;
        Outside.RemoteSettings.Updated += RemoteSettings_Updated;
        SoundManager.OnMusicIdChanged += SoundManager_OnMusicIdChanged;
    }

    protected override void OnFirstFrame()
    {
        // Compares dates, not hours: an install at 23:50 counts as day 1 twenty minutes later. The
        // install day sends nothing, nor does a clock set back before it.
        if (RetentionDays >= 1)
            Send("Retention", ("day", (int)RetentionDays));
        if (!loggedLoadingTime)
            StartRoutine(LogLoadingTimeAsync());
    }

    private static void TryLoadInstalledTime()
    {
        if (loadedInstalledTime)
            return;
        loadedInstalledTime = true;
        // The bounds keep the DateTime constructor from throwing on ticks out of range. Text that
        // does not parse counts as a fresh install and is overwritten below.
        if (long.TryParse(Preferences.GetString(InstalledTimeKey), CultureInfo.InvariantCulture, out var ticks)
            && ticks > 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            installedTime = new(ticks, DateTimeKind.Local);
            return;
        }
        installedTime = Time.Now;
        Preferences.SetString(InstalledTimeKey, installedTime.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    private static IEnumerable<Wait> MinutesInGameLoop()
    {
        while (true)
        {
            // Waits first, so only completed steps count: five minutes of play send totals of 2
            // and 4.
            yield return Wait.RealSeconds(MinutesInGameStep * 60);
            minutesInGame += MinutesInGameStep;
            Analytics.LogEvent("MinutesInGame", "sessionLength", minutesInGame, MinutesInGameStep);
        }
    }

    private static void RemoteSettings_Updated() =>
        IAPRevenueCutRate = Outside.RemoteSettings.GetFloat(IAPRevenueCutRateRemoteKey, DefaultIAPRevenueCutRate);

    private static void SoundManager_OnMusicIdChanged() => Send("ChangedMusic", ("MusicId", SoundManager.MusicId));

    private IEnumerable<Wait> LogLoadingTimeAsync()
    {
        // Waiting for the frame's end includes the first frame's own work in the time.
        yield return Wait.EndOfFrame;
        loggedLoadingTime = true;
        Analytics.LogEvent("LoadingTime", Time.Real);
    }
}
