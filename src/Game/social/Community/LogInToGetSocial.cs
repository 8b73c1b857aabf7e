/*
 * Links the game service's local user to the social session, whichever of the two comes up first.
 * OnFirstFrame logs in at once or waits for OnInitedGetSocial. LoginUsingPlatformLocalUser then
 * needs a local user, and without one it waits for OnUserAuthenticated and runs again.
 */
namespace Orlimo.Game;

/// <summary>Tells the social service who the game service's user is, once both are up.</summary>
public sealed class LogInToGetSocial : Component
{
    public const string LoggedInFacebookKey = "LoggedInFacebookKey";

    public static string ProviderPlatformLocalUser => Settings.Get("social:identityProvider");
    public static string PlatformLocalUserToken => Settings.Get("social:identityToken");

    /// <summary>After a login, that account's name and picture win over the game service's.</summary>
    public static bool HasLoginProfile => Preferences.GetInt(LoggedInFacebookKey) != 0;

    protected override void OnFirstFrame()
    {
        if (InitGetSocial.IsInited)
            LoginUsingPlatformLocalUser();
        else
            InitGetSocial.OnInitedGetSocial += LoginUsingPlatformLocalUser;
    }

    protected override void OnDestroy()
    {
        // Both events are static and would keep calling a destroyed component. Removing a handler
        // that was not added does nothing.
        InitGetSocial.OnInitedGetSocial -= LoginUsingPlatformLocalUser;
        LoginToSocialPlatform.OnUserAuthenticated -= LoginUsingPlatformLocalUser;
    }

    private static void AddIdentityUsingPlatformLocalUser(GameServicesUser user) =>
        Outside.Social.AddIdentity(new(ProviderPlatformLocalUser, user.Id, PlatformLocalUserToken));

    private static void SetUserDisplayUsingPlatformLocalUser(GameServicesUser user)
    {
        // The flag is kept in the preferences, so it also holds in later runs. The identity has
        // been added by then; only name and picture are left alone.
        if (HasLoginProfile)
            return;
        Outside.Social.SetDisplayName(user.UserName);
        SetAvatar(user);
    }

    private static void SetAvatar(GameServicesUser user)
    {
        if (user.Image is null)
        {
            // The id is escaped because it becomes one path segment: "a b" turns into "a%20b".
            Outside.Social.SetAvatarUrl($"https://{Settings.Get("social:avatarHost")}/{Uri.EscapeDataString(user.Id)}?set=set3");
            Log.Info("Set avatar: robo hash");
        }
        else
        {
            Outside.Social.SetAvatar(user.Image);
            Log.Info("Set avatar: local user");
        }
    }

    private void LoginUsingPlatformLocalUser()
    {
        // Removed first, so that repeated runs leave at most one subscription.
        LoginToSocialPlatform.OnUserAuthenticated -= LoginUsingPlatformLocalUser;
        if (Outside.GameServices.LocalUser is { } user)
        {
            AddIdentityUsingPlatformLocalUser(user);
            SetUserDisplayUsingPlatformLocalUser(user);
        }
        else
        {
            LoginToSocialPlatform.OnUserAuthenticated += LoginUsingPlatformLocalUser;
        }
    }
}
