namespace Orlimo.Services;

/// <summary>The platform's own analytics service, which takes names and nothing else.</summary>
public interface IPlatformAnalytics
{
    void CustomEvent(string name);

    /// <summary>Sends whatever is waiting to be sent.</summary>
    void Flush();

    void TutorialComplete();

    void AchievementUnlocked(string id);

    void LevelComplete(string levelName);
}

public static partial class Outside
{
    public static IPlatformAnalytics PlatformAnalytics { get => field ??= new LocalPlatformAnalytics(); set; }
}
