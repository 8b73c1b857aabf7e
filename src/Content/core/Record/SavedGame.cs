/*
 * Sets how progress is stored, then adds its saver. Key, format and password must stay the same
 * for existing saves to load.
 */
namespace Orlimo.Content;

/// <summary>Where and how the player's progress is kept.</summary>
public static class SavedGame
{
    public const string Key = "PlayerData";

    public static void Install(MainScene scene)
    {
        scene.Entry.playerDataObject = new()
        {
            key = Key,
            fileFormat = FileFormat.Binary,
            password = Settings.Get("save:password"),
            encryptOnMobile = true,
        };
        scene.Entry.playerDataSaver = scene.AddManager(new PlayerDataSaver());
    }
}
