namespace Orlimo.Game;

public delegate void PushHandler(object? value);

/// <summary>Routes the extra data of a push notification by its key. No key is in use yet.</summary>
public static class PushNotificationHandler
{
    public static readonly Dictionary<string, PushHandler> pushHandlers = [];

    public static bool HandleAdditionalData(string key, object? value)
    {
        if (!pushHandlers.TryGetValue(key, out var handler))
            return false;
        handler(value);
        return true;
    }

    /// <summary>The game has no gems, so this grants nothing.</summary>
    public static void PushAddGems(object? value) { }
}
