/*
 * Draws one day's reward from the settings table and from the tracker's progress. SetDay stores
 * the zero-based day and redraws at once. UpdateView reads the reward afresh each time, and
 * OnEnable repeats it so that a cell shown again catches up with progress made while it was
 * hidden. SetAsCollected only switches the mark on; the next redraw works the mark out again from
 * the tracker.
 */
namespace Orlimo.Game;

/// <summary>One cell of the calendar.</summary>
public sealed class RewardItemView : Component
{
    public Text dayText = null!, rewardValue = null!;
    public Image background = null!, rewardIcon = null!;
    public SceneObject todayMark = null!, collectedMark = null!;
    public Transform effectCenter = null!;
    public Sprite adCoinIcon = null!, rawPrescoinIcon = null!, prescoinIcon = null!;
    public Sprite ballPackRareIcon = null!, ballPackEpicIcon = null!, ballPackLegendaryIcon = null!;
    public Color adCoinIconColor = Color.White, rawPrescoinIconColor = Color.White, prescoinIconColor = Color.White;
    public List<Color> backgroundColorLevels = [];

    private DailyRewardData rewardData;
    /// <summary>
    /// Stays at -1 until SetDay is called, and OnEnable then skips the redraw instead of looking up
    /// a reward for a day that was never given.
    /// </summary>
    private int day = -1;

    public Vector2 EffectCenter => effectCenter.Position;

    /// <summary>
    /// Depends on rewardData, so UpdateView has to load the day's reward before this is read.
    /// </summary>
    private Color PackColor => Entry.Instance.ballRarityColor.GetColor(rewardData.PackRarity);

    /// <summary>
    /// Days before the current one count as collected whatever the status says. With a current day
    /// of 3, days 0 to 2 are collected, day 3 is only once its status is Collected, and day 4 is
    /// not.
    /// </summary>
    public static bool IsCollected(int day) =>
        day < DailyRewardTracker.CurrentConsecutiveDay
        || (day == DailyRewardTracker.CurrentConsecutiveDay && DailyRewardTracker.Status == DailyRewardStatus.Collected);

    public void SetDay(int day)
    {
        this.day = day;
        UpdateView();
    }

    public void SetAsCollected() => collectedMark.SetActive(true);

    public void ExpandSize() => RectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);

    public void UpdateView()
    {
        rewardData = Entry.Instance.dailyRewardDataSetting.GetRewardData(day);
        dayText.Value = $"DAY {day + 1}";
        todayMark.SetActive(day == DailyRewardTracker.CurrentConsecutiveDay);
        collectedMark.SetActive(IsCollected(day));
        // The level indexes the list directly, so the list needs an entry for each background
        // level that the settings use.
        background.color = backgroundColorLevels[rewardData.backgroundLevel];
        rewardValue.Value = $"{rewardData.amount}";
        (rewardIcon.sprite, rewardIcon.color) = rewardData.dailyRewardType switch
        {
            DailyRewardType.AdCoin => (adCoinIcon, adCoinIconColor),
            DailyRewardType.RawPrescoin => (rawPrescoinIcon, rawPrescoinIconColor),
            DailyRewardType.Prescoin => (prescoinIcon, prescoinIconColor),
            DailyRewardType.BallPackRare => (ballPackRareIcon, PackColor),
            DailyRewardType.BallPackEpic => (ballPackEpicIcon, PackColor),
            DailyRewardType.BallPackLegendary => (ballPackLegendaryIcon, PackColor),
            var other => throw new NotImplementedException($"No icon for a daily reward of type {other}."),
        };
    }

    protected override void OnEnable()
    {
        if (day >= 0)
            UpdateView();
    }
}
