namespace Orlimo.Game;

/// <summary>The link that the game was launched with.</summary>
public static class DeepLinkListener
{
    private static bool inited;
    private static string launchingDeeplink = "";

    /// <summary>Empty after an ordinary launch.</summary>
    public static string LaunchingDeeplink
    {
        get
        {
            TryInit();
            return launchingDeeplink;
        }
    }

    public static void TryInit()
    {
        if (!inited)
            (inited, launchingDeeplink) = (true, App.LaunchLink ?? "");
    }
}
