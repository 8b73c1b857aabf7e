namespace Orlimo.Game;

/// <summary>Signs the player in to the game service.</summary>
public sealed class LoginToSocialPlatform : Component
{
    private static bool initedGooglePlayGameService, authenticating;

    public static event Action? OnUserAuthenticated;

    public static bool IsSignedIn => Outside.GameServices.LocalUser is not null;

    public static void TryInitGooglePlayGameService()
    {
        if (initedGooglePlayGameService)
            return;
        Outside.GameServices.Activate(debugLog: false);
        initedGooglePlayGameService = true;
    }

    /// <summary>A failure is not reported; the next call tries again.</summary>
    public static void TryAuthenticate()
    {
        TryInitGooglePlayGameService();
        if (authenticating || IsSignedIn)
            return;
        authenticating = true;
        Outside.GameServices.Authenticate(success =>
        {
            authenticating = false;
            if (success)
                OnUserAuthenticated?.Invoke();
        });
    }

    public static void TrySetLastKnownPlayerName()
    {
        if (!LogInToGetSocial.HasLoginProfile)
            Entry.Data.LastKnownPlayerName = Outside.GameServices.LocalUser?.UserName ?? "";
    }

    protected override void OnCreate() => TryAuthenticate();
}
