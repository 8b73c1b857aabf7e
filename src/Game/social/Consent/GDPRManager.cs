namespace Orlimo.Game;

/// <summary>The player's answer on personalised ads.</summary>
public static class GDPRManager
{
    private const string ConsentKey = "GDPRConsent";

    private static bool inited, asked, isConsent;

    public static bool Asked
    {
        get
        {
            TryInit();
            return asked;
        }
    }

    /// <summary>False until the player has answered. An answer is on disk at once.</summary>
    public static bool IsConsent
    {
        get
        {
            TryInit();
            return isConsent;
        }
        set
        {
            if (Asked && value == isConsent)
                return;
            (asked, isConsent) = (true, value);
            Preferences.SetInt(ConsentKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    public static void TryInit()
    {
        if (!inited)
            (inited, asked, isConsent) = (true, Preferences.HasKey(ConsentKey), Preferences.GetInt(ConsentKey) == 1);
    }
}
