/*
 * Checks a stored key on the first frame and, while it is still 0, shows the story by activating
 * its live scene object or else asking the resource to load, then sets the key.
 */
namespace Orlimo.Game;

/// <summary>Starts the opening story, once for each installation.</summary>
public sealed class StoryController : Component
{
    public const string ShowedStoryKey = "StoryControllerKey";

    public ResourceObject storyResourceObject = null!;

    public void TryShowStory()
    {
        if (storyResourceObject.SceneObject is { IsAlive: true } story)
            story.SetActiveExtend(true);
        else
            storyResourceObject.TryLoadObject();
    }

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(ShowedStoryKey) != 0)
            return;
        TryShowStory();
        TutorialFlags.Set(ShowedStoryKey);
    }
}
