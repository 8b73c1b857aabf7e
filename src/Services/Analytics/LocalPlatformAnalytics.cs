/*
 * Turns each platform call into a journal line under one service name. Calls that carry an
 * argument besides the event's name pass it as a single named parameter.
 */
namespace Orlimo.Services;

/// <summary>Notes the platform's events in the journal.</summary>
public sealed class LocalPlatformAnalytics : IPlatformAnalytics
{
    public const string Service = "platform";

    public void CustomEvent(string name) => AnalyticsJournal.Write(Service, name);

    // The journal holds nothing back.
    public void Flush() { }

    public void TutorialComplete() => AnalyticsJournal.Write(Service, "tutorial_complete");

    public void AchievementUnlocked(string id) => Write("achievement_unlocked", "id", id);

    public void LevelComplete(string levelName) => Write("level_complete", "name", levelName);

    /// <summary>
    /// LevelComplete("3") is written as the event level_complete with parameters {"name":"3"}.
    /// </summary>
    private static void Write(string name, string key, string text) =>
        AnalyticsJournal.Write(Service, name, null, new Dictionary<string, string> { [key] = text });
}
