/*
 * Builds the popup in which a mini-game is chosen and started. Build makes the list view and a
 * hidden row, which the list keeps as its prototype. GameRow fills the fields of a
 * MinigameItemView with the controls it creates, and the buttons call back into that same view.
 */
namespace Orlimo.Content;

/// <summary>The list of mini-games, with each one's cost, best score and leaderboard.</summary>
internal static class MinigameChooser
{
    private const float RowHeight = 156;

    public static SceneObject Build()
    {
        var (list, balance) = (new MinigamesListView(), Label("").With(new AdCoinDisplayer()));
        // The list's window is two rows and the gap between them high, so the two games of
        // MinigameTable fit without scrolling.
        return Popup("MINI-GAMES",
            Paragraph("Three hearts a visit. Every point earns crystals!"),
            ScrollList().Height(2 * RowHeight + Theme.Gap).As(out list.scroller).With(list),
            GameRow().As(out list.minigameItemViewPrototype).Hidden(),
            Row(Label("You have", Theme.SmallText, Theme.Muted), Picture(Art.AdCoin, 22), balance).Gap(6))
            .WithoutAds();
    }

    private static SceneObject GameRow()
    {
        // Made before the controls, because they are stored in its fields and the buttons are
        // bound to its methods.
        var row = new MinigameItemView();
        return CardRow(
            Picture(null, 128).As(out row.gameIconImage),
            Column(
                Label("", Theme.TitleText).Align(At.Left).As(out row.gameTitleText),
                Label("", color: Theme.Muted).Align(At.Left).Formatted(out row.highScoreText, "Best score  {0}", Theme.Gold),
                Spacer(),
                Row(
                    Button("PLAY", Theme.Confirm, row.TryStartGame,
                        Label("PLAY", Theme.HeadingText), Amount(Art.AdCoin).As(out row.gameCostText)).As(out row.playButton),
                    IconButton("leaderboard", SocialArt.Podium, Theme.Neutral, row.ShowLeaderboard, Theme.ButtonHeight)
                        .As(out row.leaderboardButton)))
                .Gap(2).Height(128).Grow())
            .Gap(16).Height(RowHeight).With(row);
    }
}
