using System.Text.Json.Serialization;

namespace Orlimo.Services;

/// <summary>The best score of one day. Both are needed to read one from the file.</summary>
[method: JsonConstructor]
public readonly record struct DailyScore(DateOnly Day, long Score);

/// <summary>Leaderboards on which the player's own best days compete.</summary>
public sealed class LocalGameServices : LocalService, IGameServices
{
    public const string FileName = "leaderboards.json";
    public const int PlacesPerBoard = 10;
    private const float SecondsBetweenSaves = 60;
    private static readonly KeptFile Stored = new(FileName, "your leaderboards", 4 * 1024 * 1024);
    private readonly Dictionary<string, List<DailyScore>> boards = JsonFile.Load<Dictionary<string, List<DailyScore>>>(Stored);
    private bool isActive, isUnsaved;
    private float nextSaveTime;

    public LocalGameServices() : base("gameServices") => GameLoop.Suspending += Save;

    /// <summary>Takes the id of the board to show, or none for all of them.</summary>
    public event Action<string?>? LeaderboardRequested;

    public event Action? AchievementsRequested;

    /// <summary>Who is signed in by the next <see cref="Authenticate"/>.</summary>
    public GameServicesUser Account { get; set; } = new("local-player", "Player");

    public GameServicesUser? LocalUser { get; private set; }

    /// <summary>Best first; of two equal scores, the earlier.</summary>
    public IReadOnlyList<DailyScore> ScoresOn(string leaderboardId) => boards.GetValueOrDefault(leaderboardId) ?? [];

    public void Activate(bool debugLog) => isActive = true;

    public void Authenticate(Action<bool> onResult) => Answer(() =>
    {
        LocalUser = isActive ? Account : null;
        onResult(isActive);
    }, () => onResult(false));

    public void ReportScore(long score, string leaderboardId)
    {
        var today = DateOnly.FromDateTime(Time.Now);
        var board = ScoresOn(leaderboardId);
        // Running totals are reported again at every start, and a day on which one stood still has earned no place.
        var isOldNews = board.Any(old => old.Score == score || (old.Day == today && old.Score > score));
        if (isOldNews || Condition != ServiceCondition.Working)
            return;
        boards[leaderboardId] =
            [.. board.Where(old => old.Day != today).Append(new(today, score)).OrderByDescending(day => day.Score)
                .Take(PlacesPerBoard)];
        isUnsaved = true;
        // Scores come with every kill, far too often to wait for the disk each time.
        if (Time.Real >= nextSaveTime)
            Save();
    }

    public void ShowLeaderboard(string leaderboardId) => Answer(() => LeaderboardRequested?.Invoke(leaderboardId));

    public void ShowAllLeaderboards() => Answer(() => LeaderboardRequested?.Invoke(null));

    public void ShowAchievements() => Answer(() => AchievementsRequested?.Invoke());

    private void Save()
    {
        isUnsaved = isUnsaved && !JsonFile.Save(Stored, boards);
        nextSaveTime = Time.Real + SecondsBetweenSaves;
    }
}
