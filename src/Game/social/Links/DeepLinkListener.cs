namespace Orlimo.Game;

/// <summary>The link that the game was launched with.</summary>
public static class DeepLinkListener
{
    /// <summary>Empty after an ordinary launch.</summary>
    public static string LaunchingDeeplink => App.LaunchLink ?? "";
}
