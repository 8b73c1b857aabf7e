namespace Orlimo.Content;

/// <summary>Corrupts weapon slots from time to time, and pays for their recovery.</summary>
internal static class CorruptionFeature
{
    public static void Install(MainScene scene)
    {
        scene.Entry.ballsCorruptionManager = scene.AddManager(new BallsCorruptionManager());
        scene.AddManager(new BallsCorruptionRewarder());
    }
}
