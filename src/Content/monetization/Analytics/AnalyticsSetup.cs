/*
 * Registers the analytics components as managers of the main scene, and keeps no reference to them
 * afterwards.
 */
namespace Orlimo.Content;

/// <summary>The analytics components of the main scene.</summary>
internal static class AnalyticsSetup
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new MyAnalytics());
        scene.AddManager(new InitTenjin());
        scene.AddManager(new TutorialEventLogger());
        scene.AddManager(new EngagedEventLogger());
    }
}
