/*
 * Lays out three rows in the pause menu's settings: two for volume, built by one method, and one
 * for picking the tune. Each row belongs to a controller that is given the row's widgets while the
 * row is being made.
 */
namespace Orlimo.Content;

/// <summary>The pause menu's two volume sliders and its choice of tune.</summary>
internal static class SoundSettingsView
{
    public static void Install(MainScene scene) => scene.Pause.Settings.Holding(
        Volume("Sound", "effects", Theme.Green, new SoundSettingController()),
        Volume("Music", "music", Theme.Sky, new MusicSettingController()),
        TuneChoice());

    /// <summary>
    /// The name picks the pictures as well as naming the slider: "effects" loads sound/effects-on
    /// and sound/effects-off, so a new name needs both.
    /// </summary>
    private static SceneObject Volume(string label, string name, Color color, VolumeSettingController controller)
    {
        (controller.onSprite, controller.offSprite) = (Art.Load($"sound/{name}-on"), Art.Load($"sound/{name}-off"));
        // The out arguments fill the controller's fields as the row's arguments are evaluated, so
        // they are set by the time With attaches it.
        return Setting(label,
            Picture(null, 28).As(out controller.statusImage),
            Slider($"{name} volume", color).As(out controller.slider),
            Label("", Theme.SmallText, Theme.Muted).Width(26).As(out controller.statusText)).With(controller);
    }

    private static SceneObject TuneChoice()
    {
        // Made before the row, since the buttons bind its methods and the label is stored in its
        // text field.
        var selector = new MusicSelector();
        return Setting("Tune",
            IconButton("previous tune", Art.Load("sound/previous"), Theme.Neutral, selector.PreviousMusic, 36),
            Label("", Theme.BodyText, Theme.Gold).Grow().As(out selector.text),
            IconButton("next tune", Art.Load("sound/next"), Theme.Neutral, selector.NextMusic, 36)).With(selector);
    }
}
