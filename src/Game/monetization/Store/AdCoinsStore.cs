/*
 * Keeps the size of each ad-coin pack in static properties, which the purchase handler and the
 * price cards read without a reference to this component. The sizes are read at creation and again
 * on each remote update; until the first read they are 0, which the purchase handler does not pay
 * out.
 */
namespace Orlimo.Game;

/// <summary>How many ad coins each pack holds, as tuned remotely.</summary>
public sealed class AdCoinsStore : Component
{
    /// <summary>
    /// Used as the fallback when the remote amount is zero or negative.
    /// </summary>
    public int defaultAdCoinsValuePack_1, defaultAdCoinsValuePack_2, defaultAdCoinsValuePack_3;
    public int defaultAdCoinsValuePack_4, defaultAdCoinsValuePack_5;

    public static int AdCoinsValuePack_1 { get; private set; }
    public static int AdCoinsValuePack_2 { get; private set; }
    public static int AdCoinsValuePack_3 { get; private set; }
    public static int AdCoinsValuePack_4 { get; private set; }
    public static int AdCoinsValuePack_5 { get; private set; }

    /// <summary>A remote amount that is not a positive number gives way to the designer's.</summary>
    internal static int ReadPackAmount(string key, int fallback)
    {
        // With a fallback of 100, a remote 250 is returned as it is, while 0 or -5 gives 100 and a
        // warning. The fallback itself is not checked.
        var amount = Outside.RemoteSettings.GetInt(key, fallback);
        if (amount > 0)
            return amount;
        Log.Warning($"The remote value {key} = {amount} is not a positive number of ad coins, so the pack holds {fallback}.");
        return fallback;
    }

    protected override void OnCreate()
    {
        ReadRemoteSettings();
        Outside.RemoteSettings.Updated += ReadRemoteSettings;
    }

    /// <summary>
    /// The event outlives this component, so the handler has to be removed; the static amounts stay
    /// as last read.
    /// </summary>
    protected override void OnDestroy() => Outside.RemoteSettings.Updated -= ReadRemoteSettings;

    private void ReadRemoteSettings()
    {
        AdCoinsValuePack_1 = ReadPackAmount("AdCoinsValuePack_1", defaultAdCoinsValuePack_1);
        AdCoinsValuePack_2 = ReadPackAmount("AdCoinsValuePack_2", defaultAdCoinsValuePack_2);
        AdCoinsValuePack_3 = ReadPackAmount("AdCoinsValuePack_3", defaultAdCoinsValuePack_3);
        AdCoinsValuePack_4 = ReadPackAmount("AdCoinsValuePack_4", defaultAdCoinsValuePack_4);
        AdCoinsValuePack_5 = ReadPackAmount("AdCoinsValuePack_5", defaultAdCoinsValuePack_5);
    }
}
