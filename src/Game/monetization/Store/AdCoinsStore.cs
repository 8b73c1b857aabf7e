namespace Orlimo.Game;

/// <summary>How many ad coins each pack holds, as tuned remotely.</summary>
public sealed class AdCoinsStore : Component
{
    public int defaultAdCoinsValuePack_1, defaultAdCoinsValuePack_2, defaultAdCoinsValuePack_3;
    public int defaultAdCoinsValuePack_4, defaultAdCoinsValuePack_5;

    public static int AdCoinsValuePack_1 { get; private set; }
    public static int AdCoinsValuePack_2 { get; private set; }
    public static int AdCoinsValuePack_3 { get; private set; }
    public static int AdCoinsValuePack_4 { get; private set; }
    public static int AdCoinsValuePack_5 { get; private set; }

    protected override void OnCreate()
    {
        ReadRemoteSettings();
        Outside.RemoteSettings.Updated += ReadRemoteSettings;
    }

    protected override void OnDestroy() => Outside.RemoteSettings.Updated -= ReadRemoteSettings;

    private void ReadRemoteSettings()
    {
        AdCoinsValuePack_1 = Outside.RemoteSettings.GetInt("AdCoinsValuePack_1", defaultAdCoinsValuePack_1);
        AdCoinsValuePack_2 = Outside.RemoteSettings.GetInt("AdCoinsValuePack_2", defaultAdCoinsValuePack_2);
        AdCoinsValuePack_3 = Outside.RemoteSettings.GetInt("AdCoinsValuePack_3", defaultAdCoinsValuePack_3);
        AdCoinsValuePack_4 = Outside.RemoteSettings.GetInt("AdCoinsValuePack_4", defaultAdCoinsValuePack_4);
        AdCoinsValuePack_5 = Outside.RemoteSettings.GetInt("AdCoinsValuePack_5", defaultAdCoinsValuePack_5);
    }
}
