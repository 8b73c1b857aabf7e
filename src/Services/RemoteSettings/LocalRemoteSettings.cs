using System.Globalization;

namespace Orlimo.Services;

/// <summary>Answers from the "remote" section of the settings.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private Action? listeners;

    /// <summary>The values are here from the start, so each new listener hears of their arrival in the next frame.</summary>
    public event Action Updated
    {
        add
        {
            listeners += value;
            GameLoop.Post(() =>
            {
                if (listeners?.GetInvocationList().Contains(value) == true)
                    value();
            });
        }
        remove => listeners -= value;
    }

    public int GetInt(string key, int fallback) => Read(key, fallback);

    public float GetFloat(string key, float fallback) =>
        Read(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public bool GetBool(string key, bool fallback) => Read(key, fallback);

    /// <summary>Changes a value for the rest of this run, as an update from the service would.</summary>
    public void Push(string key, IConvertible value)
    {
        Settings.Set(PathOf(key), value.ToString(CultureInfo.InvariantCulture));
        GameLoop.Post(() => listeners?.Invoke());
    }

    private static string PathOf(string key) => $"remote:{key}";

    private static T Read<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Settings.Get(PathOf(key)), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
