/*
 * Splits a level into rank, stars and progress, draws them, and fires effects for what has risen.
 * SetLevel copies the old values, Calculate overwrites the fields, Draw paints from them, and
 * unless the call is silent the old and new values are compared. The fields describe whatever
 * level was shown last, so a view moved to another slot must first be set silently, or the
 * difference between the two slots would pass for a gain.
 */
namespace Orlimo.Game;

/// <summary>Shows a level as a rank, the stars within that rank, and the way to the next star.</summary>
public sealed class WeaponRankView : Component
{
    private const long LevelsPerRank = GameBalance.LevelsPerStar * GameConst.MaxWeaponStars;
    /// <summary>
    /// One past the highest ordinary rank, so being maxed is itself a rank with its own colours.
    /// </summary>
    private const int MaxedRank = GameConst.MaxWeaponRank + 1;

    public bool isTap;
    public SceneObject normalObject = null!, maxedObject = null!;
    public Image progressBar = null!;
    public Color emptyStarColor = Color.White;
    public List<Image> stars = [];
    /// <summary>
    /// Both lists are indexed by rank, not by level, and Draw reads them up to MaxedRank, so each
    /// needs MaxedRank + 1 entries.
    /// </summary>
    public List<Color> foreColorsByLevel = [], backColorsByLevel = [];
    public List<Graphic> foreGraphics = [], backGraphics = [];
    public List<SceneObject> starObjects = [], rankObjects = [];
    public EventList onLevelChanged = new(), onRankChanged = new(), onStarChanged = new(), onProgressChanged = new();
    public EventList onMaxed = new(), onMaxedLevelUp = new();

    private long currentLevel;
    private int currentRank, currentStarsCount;
    private float currentProgress;

    public bool IsMaxed() => currentRank >= MaxedRank;

    /// <param name="silent">Whether the level is merely being shown, rather than having just been gained.</param>
    public void SetLevel(long level, bool silent)
    {
        // Must be copied before Calculate, which overwrites all four fields.
        var (oldLevel, oldRank, oldStarsCount, oldProgress) = (currentLevel, currentRank, currentStarsCount, currentProgress);
        Calculate(level);
        Draw();
        if (silent)
            return;

        if (IsMaxed())
        {
            // onMaxed fires only on the call that reaches the top, whereas onMaxedLevelUp fires on
            // every call that is not silent from then on.
            InvokeIf(currentRank > oldRank, onMaxed);
            onMaxedLevelUp.Invoke();
        }
        else
        {
            InvokeIf(currentLevel > oldLevel, onLevelChanged);
            InvokeIf(currentStarsCount > oldStarsCount, onStarChanged);
            InvokeIf(currentRank > oldRank, onRankChanged);
            // Progress starts over with each star, so going from 0.8 to 0.2 of the next star fires
            // the star event but not this one.
            InvokeIf(currentProgress > oldProgress, onProgressChanged);
        }
        if (currentRank > oldRank)
            ReportRank();
    }

    private static void InvokeIf(bool condition, EventList events)
    {
        if (condition)
            events.Invoke();
    }

    /// <summary>
    /// An index beyond the list hides all its objects and throws nothing.
    /// </summary>
    private static void ShowOnly(List<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActiveExtend(i == index);
    }

    private void Calculate(long level)
    {
        const long perStar = GameBalance.LevelsPerStar;
        currentLevel = level;
        // If a star took 10 levels and a rank 5 stars, level 73 would be rank 1 with 23 levels
        // over: 2 stars and 0.3 progress. The rank is capped while still a long, so a huge level
        // cannot overflow the cast. It must be set first, because IsMaxed reads it on the next two
        // lines.
        currentRank = (int)Math.Min(level / LevelsPerRank, MaxedRank);
        currentStarsCount = IsMaxed() ? GameConst.MaxWeaponStars : (int)(level % LevelsPerRank / perStar);
        currentProgress = IsMaxed() ? 1 : (float)(level % perStar) / perStar;
    }

    private void Draw()
    {
        var (fore, back) = (foreColorsByLevel[currentRank], backColorsByLevel[currentRank]);
        normalObject.SetActiveExtend(!IsMaxed());
        maxedObject.SetActiveExtend(IsMaxed());
        // When maxed, the stars and the bar keep their old look, as normalObject has just been
        // switched off.
        if (!IsMaxed())
        {
            for (var i = 0; i < stars.Count; i++)
                stars[i].color = i < currentStarsCount ? fore : emptyStarColor;
            progressBar.fillAmount = currentProgress;
        }
        foreach (var graphic in foreGraphics)
            graphic.color = fore;
        foreach (var graphic in backGraphics)
            graphic.color = back;
        ShowOnly(starObjects, currentStarsCount);
        ShowOnly(rankObjects, currentRank);
    }

    private void ReportRank()
    {
        if (isTap)
            Entry.Instance.questCriteriaTracker.Update_TapRank();
        else
            Entry.Instance.questCriteriaTracker.Update_RankedSlotCount();
    }
}
