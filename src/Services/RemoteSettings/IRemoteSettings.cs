namespace Orlimo.Services;

/// <summary>Values that can be tuned without a new release. A missing or unreadable one gives the fallback.</summary>
public interface IRemoteSettings
{
    /// <summary>The values have arrived or changed.</summary>
    event Action Updated;

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    bool GetBool(string key, bool fallback);
}

public static partial class Outside
{
    public static IRemoteSettings RemoteSettings { get => field ??= new LocalRemoteSettings(); set; }
}
