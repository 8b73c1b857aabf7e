namespace Orlimo.Game;

/// <summary>Sends a named event from a scene binding.</summary>
public sealed class AnalyticsLogger : Component
{
    public string eventName = "";
    public float valueToSum = 1;

    public void LogEvent() => Analytics.LogEvent(eventName, valueToSum);
}

/// <summary>Names the screen that is up while it is enabled.</summary>
public sealed class AnalyticsScreenSetter : Component
{
    public string screenName = "", screenClass = "AppRoot";
    public bool clearScreenOnDisable;

    protected override void OnEnable() => Analytics.SetScreen(screenName, screenClass);

    protected override void OnDisable()
    {
        if (clearScreenOnDisable)
            Analytics.ClearScreen(screenClass);
    }
}

/// <summary>A developer's check of the attribution connection.</summary>
public sealed class SendTenjinCustomTestEvent : Component
{
    public void SendTestEvent() => InitTenjin.TenjinInstance?.SendEvent("Test");
}
