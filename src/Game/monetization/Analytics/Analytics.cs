using System.Diagnostics;

namespace Orlimo.Game;

/// <summary>The one sender of analytics events.</summary>
public static partial class Analytics
{
    private static readonly List<AnalyticsData> cachedFacebookAnalytics = [];

    public static void LogEvent(string eventName, float numberToSum = 1, IReadOnlyDictionary<string, object>? parameters = null)
    {
        TryLogWithFacebook(eventName, numberToSum, parameters);
        LogWithEngineAnalytics(eventName);
    }

    public static void LogEvent(string eventName, string parameterName, object parameterValue, float numberToSum = 1) =>
        LogEvent(eventName, numberToSum, new Dictionary<string, object> { [parameterName] = parameterValue });

    /// <summary>An event from before the SDK is ready waits in the cache.</summary>
    public static void TryLogWithFacebook(string eventName, float numberToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        if (!Outside.Login.IsInitialized)
        {
            cachedFacebookAnalytics.Add(new(eventName, numberToSum, parameters?.ToDictionary()));
            return;
        }
        // Whoever started the SDK may not have flushed, and the cached events came first.
        FlushFacebookCache();
        LogWithFacebook(eventName, numberToSum, parameters);
    }

    public static void LogWithFacebook(string eventName, float numberToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Outside.Login.LogAppEvent(eventName, numberToSum, parameters);

    /// <summary>A run under the debugger sends a test event instead, to keep it out of the figures.</summary>
    public static void LogWithEngineAnalytics(string eventName)
    {
        Outside.PlatformAnalytics.CustomEvent(Debugger.IsAttached ? "TestCustomEvent" : eventName);
        if (Debugger.IsAttached)
            Outside.PlatformAnalytics.Flush();
    }

    public static void FlushFacebookCache()
    {
        foreach (var (eventName, numberToSum, parameters) in cachedFacebookAnalytics)
            LogWithFacebook(eventName, numberToSum, parameters);
        cachedFacebookAnalytics.Clear();
    }

    // None of the present services tracks screens.
    public static void SetScreen(string screenName, string screenClass) { }

    public static void ClearScreen(string screenClass) { }

    private readonly record struct AnalyticsData(
        string EventName, float NumberToSum, IReadOnlyDictionary<string, object>? Parameters);
}
