/*
 * Shows the local game service's boards in one popup. Install registers the component and builds
 * the popup around its tabs and places. A LeaderboardRequested event leads to Display, which picks
 * a board, rebuilds both layouts and shows the popup; a tab calls Display again with its own id.
 * An achievements request leaves this popup alone and opens the info popup instead.
 */
using System.Globalization;

namespace Orlimo.Content;

/// <summary>The local game service's boards, on which the player's best days are ranked.</summary>
internal sealed class LocalLeaderboardsScreen : Component
{
    /// <summary>
    /// The length of this array also decides how many places get a medal.
    /// </summary>
    private static readonly Color[] Medals = [Theme.Gold, Theme.Lilac, Theme.Orange];
    private readonly SceneObject tabs = Row().Gap(6), places = Column().Gap(6);
    private LocalGameServices service = null!;
    private SceneObject popup = null!;
    private Text heading = null!;
    private ScrollView scroller = null!;

    /// <summary>
    /// Each read makes new Board records. They compare by value, so a board from one read equals
    /// its twin from another as long as id, title and icon are all equal.
    /// </summary>
    private static IEnumerable<Board> Boards =>
    [
        new(GameConst.MobileLevelLeaderboardId, "Level", SocialArt.Level),
        new(GameConst.MobileKillsLeaderboardId, "Stickmen beaten", SocialArt.Skull),
        new(GameConst.MobileHatLeaderboardId, "Hat score", SocialArt.Hat),
        new(GameConst.MobileDebrisLeaderboardId, "Debris collected", SocialArt.Debris),
        .. Entry.Instance.minigameSetting.Minigames.Select(game => new Board(game.LeaderboardId, game.title, game.gameIcon)),
    ];

    public static void Install(MainScene scene, LocalGameServices service)
    {
        // The service has to be set in the initializer, because OnCreate subscribes to its events.
        var screen = scene.AddManager(new LocalLeaderboardsScreen { service = service });
        screen.popup = scene.AddPopup(Popup("LEADERBOARDS",
            screen.tabs,
            Row(Heading("").As(out screen.heading).Grow(), Label("YOUR BEST DAYS", Theme.TinyText, Theme.Muted)).Padding(6, 0),
            Scroller(screen.places).Height(400).As(out screen.scroller),
            SocialWidgets.LocalNote("Only the scores from this computer are ranked.")).WithoutAds());
    }

    protected override void OnCreate()
    {
        service.LeaderboardRequested += Display;
        service.AchievementsRequested += ShowAchievements;
    }

    protected override void OnDestroy()
    {
        service.LeaderboardRequested -= Display;
        service.AchievementsRequested -= ShowAchievements;
    }

    private static void ShowAchievements() => Entry.Instance.infoPopup.ShowPopup<InfoPopup>()
        .Show("ACHIEVEMENTS", "On this computer, your achievements are kept with your quests.", SocialArt.Podium, null,
            showResponse: false);

    private static SceneObject Place(DailyScore entry, int index)
    {
        // The index counts from zero: index 0 shows "1" on gold, while index 3 is past the three
        // medals and shows "4" on the plain panel colour.
        var (isToday, hasMedal) = (entry.Day == DateOnly.FromDateTime(Time.Now), index < Medals.Length);
        return Row(
            Slab(hasMedal ? Medals[index] : Theme.Panel, 17).Size(34, 34)
                .Holding(Label($"{index + 1}", color: hasMedal ? Theme.Ink : Theme.Muted).Fill()),
            Label(isToday ? "Today" : entry.Day.ToString("d MMMM yyyy", CultureInfo.InvariantCulture), color: Theme.Lilac)
                .Align(At.Left).Grow(),
            Label(BigNumberStringUnited.ToLargeNumberString(entry.Score), Theme.HeadingText, Theme.Gold))
            .Gap(14).Padding(new Insets(12, 9, 18, 9)).On(isToday ? Theme.Royal : Theme.Card);
    }

    private void Display(string? boardId)
    {
        // A null or unknown id falls back to the first board, "Level".
        var shown = Boards.FirstOrDefault(board => board.Id == boardId) ?? Boards.First();
        heading.Value = shown.Title;
        // This also replaces the tab whose click led here. Comparing records marks the open board,
        // although Boards is read afresh.
        tabs.Refill(Boards.Select(board =>
            Button(board.Title, board == shown ? Theme.Violet : Theme.Card, () => Display(board.Id), Picture(board.Icon, 38))
                .Height(60)));
        // Select passes each score's position as the index, so the ranks follow the order in which
        // ScoresOn gives the scores. With no scores, the empty state is the only item.
        places.Refill(service.ScoresOn(shown.Id).Select(Place)
            .DefaultIfEmpty(SocialWidgets.EmptyState(SocialArt.Podium, "No score yet. Go and set one!")));
        // Otherwise a newly chosen board would open at the scroll position of the last one.
        scroller.JumpTo(0);
        popup.Show();
    }

    private sealed record Board(string Id, string Title, Sprite? Icon);
}
