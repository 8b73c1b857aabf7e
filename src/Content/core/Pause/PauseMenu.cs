namespace Orlimo.Content;

/// <summary>The pause menu's frame. Features add their settings and tiles to it.</summary>
public sealed class PauseMenu
{
    private readonly PauseGameController controller = new();

    /// <summary>A row under the title.</summary>
    public SceneObject Header { get; } = Row();

    /// <summary>A card of <c>Setting</c> lines.</summary>
    public SceneObject Settings { get; } = Card().Gap(4);

    /// <summary>A grid of <c>Tile</c>s.</summary>
    public SceneObject Tiles { get; } = Grid(columns: 4, cellHeight: 80).Gap(8);

    /// <summary>A row of small things at the very bottom.</summary>
    public SceneObject Footer { get; } = Row();

    public void Open() => controller.Pause();

    public static void Install(MainScene scene)
    {
        var (menu, quit) = (scene.Pause, scene.AddManager(new QuitGame()));
        var popup = scene.AddPopup(Popup("PAUSED",
            menu.Header,
            menu.Settings,
            menu.Tiles,
            Row(Button("QUIT", Theme.Neutral, quit.Quit), Button("RESUME", Theme.Confirm).Closing().Grow(2)),
            menu.Footer).WithoutAds());
        scene.AddManager(menu.controller);
        menu.controller.onPaused.Add(popup.Show);
        menu.controller.onUnpaused.Add(popup.Hide);
        popup.Get<Popup>().onClose.Add(menu.controller.Unpause);
    }
}
