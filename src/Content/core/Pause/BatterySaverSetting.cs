/*
 * Adds the battery saver switch to the pause menu and ties it to its controller both ways: a click
 * calls Switch, and the controller's delegates set the toggle to match.
 */
namespace Orlimo.Content;

/// <summary>The pause menu's switch for the lower frame rate.</summary>
internal static class BatterySaverSetting
{
    public static void Install(MainScene scene)
    {
        scene.Pause.Settings.Holding(Setting("Battery saver", Switch("battery saver").As(out Toggle toggle)));
        var saver = scene.AddManager(new BatterySaverController
        {
            setOnDelegate = { () => toggle.IsOn = true },
            setOffDelegate = { () => toggle.IsOn = false },
        });
        toggle.onClick.Add(saver.Switch);
    }
}
