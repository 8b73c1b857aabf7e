namespace Orlimo.Services;

/// <summary>The platform's game service: sign-in, leaderboards and achievements.</summary>
public interface IGameServices
{
    /// <summary>None until a sign-in has succeeded.</summary>
    GameServicesUser? LocalUser { get; }

    /// <summary>Configures the service and makes it the platform's own. Nobody can sign in before this.</summary>
    void Activate(bool debugLog);

    void Authenticate(Action<bool> onResult);

    void ReportScore(long score, string leaderboardId);

    void ShowLeaderboard(string leaderboardId);

    void ShowAllLeaderboards();

    void ShowAchievements();
}

public sealed record GameServicesUser(string Id, string UserName, Sprite? Image = null);

public static partial class Outside
{
    public static IGameServices GameServices { get => field ??= new LocalGameServices(); set; }
}
