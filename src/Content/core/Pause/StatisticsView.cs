/*
 * Builds the statistics popup and the pause menu tile that opens it. Every figure is a name beside
 * an empty label, and the displayer component attached to that label supplies the value.
 */
namespace Orlimo.Content;

/// <summary>The player's running totals, behind a tile of the pause menu.</summary>
internal static class StatisticsView
{
    /// <param name="startOver">The question that leads to a full reset.</param>
    public static void Install(MainScene scene, SceneObject startOver)
    {
        // START OVER closes this popup and shows the question passed in, so nothing is erased from
        // here directly. The popup is made before the tile, which needs its Show method.
        var popup = scene.AddPopup(Popup("STATISTICS",
            Card(
                Figure("Time played", new TimeSpentInGameDisplayer()),
                Figure("Stickmen beaten in this run", new StickmanKillsDisplayer()),
                Figure("Best damage per second", new DamageRateDisplayer()),
                Figure("Prestige coins", new PresCoinDisplayer()),
                Figure("Hat score", new TotalHatScoreDisplayer())),
            Card(
                Figure("Lucky wheel spins", new LuckyWheelSpinsCountDisplayer()),
                Figure("Won", new LuckyWheelWinCountDisplayer()),
                Figure("Lost", new LuckyWheelLoseCountDisplayer())),
            Row(Button("START OVER", Theme.Card, startOver.Show).Closing(), CloseButton("BACK").Grow(1.5f))).WithoutAds());
        scene.Pause.Tiles.Holding(Tile("STATISTICS", Art.Load("pause/statistics"), popup.Show));
    }

    /// <summary>
    /// Takes a new displayer for each line, since the component is attached to that line's own
    /// label.
    /// </summary>
    private static SceneObject Figure(string name, Component displayer) => Row(
        Paragraph(name).Align(At.Left).Grow(),
        Label("", Theme.HeadingText, Theme.Gold).Align(At.Right).Width(130).With(displayer));
}
