/*
 * Activates the game service once in a run and signs the player in when the component is created
 * or when another class calls TryAuthenticate. Success raises OnUserAuthenticated, while
 * IsSignedIn reads the service's current user each time.
 */
namespace Orlimo.Game;

/// <summary>Signs the player in to the game service.</summary>
public sealed class LoginToSocialPlatform : Component
{
    private static readonly RequestFlag authenticating = new();
    private static bool initedGooglePlayGameService;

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
        // Without this check, a call during a pending sign-in would start a second one.
        if (authenticating.IsSet || IsSignedIn)
            return;
        authenticating.Set();
        Outside.GameServices.Authenticate(success =>
        {
            authenticating.Clear();
            if (success)
                OnUserAuthenticated?.Invoke();
        });
    }

    public static void TrySetLastKnownPlayerName()
    {
        // A name from the login profile takes precedence. Without one, a signed-out player's name
        // is stored as empty.
        if (!LogInToGetSocial.HasLoginProfile)
            Entry.Data.LastKnownPlayerName = Outside.GameServices.LocalUser?.UserName ?? "";
    }

    protected override void OnCreate() => TryAuthenticate();
}
