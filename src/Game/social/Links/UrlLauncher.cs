namespace Orlimo.Game;

/// <summary>Opens a link, and then a fallback if the first did not take the player out of the game.</summary>
public sealed class UrlLauncher : Component
{
    public string analyticsEventTag = "UntaggedUrl";
    public MString firstUrl = new(), secondUrl = new();
    public float delayTime = 1, delayFrames = 10;

    private bool launching;

    public void Launch()
    {
        if (launching)
            return;
        StartRoutine(LaunchAsync());
        Analytics.LogEvent("LaunchUrl", "Tag", analyticsEventTag);
    }

    private IEnumerable<Wait> LaunchAsync()
    {
        launching = true;
        try
        {
            var start = Time.Real;
            App.OpenUrl(firstUrl.GetString());
            // Frames stop in the background, so these take long exactly when the first link worked.
            for (var frame = 0; frame < delayFrames; frame++)
                yield return Wait.NextFrame;
            if (Time.Real - start <= delayTime)
                App.OpenUrl(secondUrl.GetString());
        }
        finally
        {
            launching = false;
        }
    }
}
