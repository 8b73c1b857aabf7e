/*
 * Counts the balls, ball packs and hats a player owns, in lists indexed by id. Additions go
 * through one helper that grows the list and answers the new count; the public methods then update
 * what depends on it, such as the high mark, the hat score, events and quests. Taking a pack away
 * is an addition of -1.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    // Counts by id. A list grows when a larger id is first added, and an id past its end counts as none.
    public List<int> ballsCount = [], ballPacksCount = [], hatsCount = [];
    public int maxBallOfOneKindCount, hatDropsCount, hatScore;

    public delegate void BallEventHandler(int ballId);

    public delegate void BallPackChangedHandler(int ballPackId);

    public static event BallEventHandler? OnAddedBall;
    public static event BallPackChangedHandler? OnBallPackCountChanged;

    public int MaxBallOfOneKindCount { get => maxBallOfOneKindCount; set => maxBallOfOneKindCount = value; }
    public List<int> HatsCount { get => hatsCount; set => hatsCount = value; }
    public int HatDropsCount { get => hatDropsCount; set => hatDropsCount = value; }
    public int HatScore { get => hatScore; set => hatScore = value; }
    public int AllBallPacksCount => ballPacksCount.Sum();

    public int GetBallCount(int ballId) => At(ballsCount, ballId, 0);

    public bool IsBallUnlocked(int ballId) => GetBallCount(ballId) > 0;

    /// <summary>Answers how many cards of this ball are now owned.</summary>
    public int AddBall(int ballId)
    {
        var count = AddToCount(ballsCount, ballId, 1);
        // Rises with the count but does not fall with it, and is set before the event so that
        // listeners read the new mark.
        maxBallOfOneKindCount = Math.Max(maxBallOfOneKindCount, count);
        OnAddedBall?.Invoke(ballId);
        if (GameConst.IsVoidBall(ballId))
            Quests.Update_UniqueVoidCardCount();
        return count;
    }

    public int GetBallPackCount(int packId) => At(ballPacksCount, packId, 0);

    public void AddBallPack(int packId, int amount)
    {
        AddToCount(ballPacksCount, packId, amount);
        OnBallPackCountChanged?.Invoke(packId);
    }

    /// <summary>
    /// Checks the count first, so it cannot go below zero; a successful removal raises the same
    /// change event as an addition.
    /// </summary>
    public bool TryRemoveBallPack(int packId)
    {
        if (GetBallPackCount(packId) < 1)
            return false;
        AddBallPack(packId, -1);
        return true;
    }

    public void AddHat(int hatId, int amount)
    {
        AddToCount(hatsCount, hatId, amount);
        hatScore += amount * Entry.Instance.hatsSetting.GetScore(hatId);
        Quests.Update_UniqueHatCount();
        Quests.Add_TotalHatCount(amount);
    }

    private static int AddToCount(List<int> counts, int id, int amount)
    {
        // An id needs a list one longer than itself: adding id 4 to a list of 2 first appends
        // three zeros. A negative id adds no padding and throws at the index.
        Pad(counts, id + 1, 0);
        return counts[id] += amount;
    }

    private static void Pad<T>(List<T> list, int length, T value)
    {
        while (list.Count < length)
            list.Add(value);
    }
}
