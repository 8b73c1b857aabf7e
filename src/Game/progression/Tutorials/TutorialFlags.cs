namespace Orlimo.Game;

/// <summary>What the player has been taught. A flag reaches the disk as soon as it is set.</summary>
public static class TutorialFlags
{
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    public static void Set(string key)
    {
        Preferences.SetInt(key, 1);
        Preferences.Flush();
    }

    /// <summary>Starts the game as a player who has seen it all would find it.</summary>
    public static void SetAll()
    {
        string[] keys =
        [
            StoryController.ShowedStoryKey, UnlockSlot_0_Tutorial.CompletedKey, UpgradeTapTutorial.CompletedKey,
            TapBoosterTutorial.CompletedKey, CollectTutorial.CompletedKey,
            .. Enum.GetValues<TutorialTopic>().Select(TutorialObject.GetKey),
        ];
        foreach (var key in keys)
            Preferences.SetInt(key, 1);
        Preferences.Flush();
    }
}
