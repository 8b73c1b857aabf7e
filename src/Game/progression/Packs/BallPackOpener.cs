/*
 * Draws pack cards in two stages: one per guaranteed rarity, then fillers up to the pack's card
 * count. PackOpenPopup receives the ids through GetBalls, while the shop asks IsRarityAvailable
 * whether a pack can be sold. Both rely on one lookup of drawable balls, built on first use, so
 * Entry.Instance must be ready by then.
 */
namespace Orlimo.Game;

/// <summary>Draws the cards of a pack.</summary>
public static class BallPackOpener
{
    private static readonly WeightedRarity[] rarityWeights =
    [
        new(BallRarity.Default, 1000), new(BallRarity.Common, 100), new(BallRarity.Rare, 50),
        new(BallRarity.Epic, 5), new(BallRarity.Legendary, 1),
    ];

    private static readonly Lazy<ILookup<BallRarity, int>> ballsByRarity =
        new(() => ListDrawableBalls(Entry.Instance.activeBallsManager));

    /// <summary>Fills the list in random order, so that a guaranteed card cannot be told by its place.</summary>
    public static void GetBalls(int packId, List<int> ballIds)
    {
        var pack = Entry.Instance.ballPacksSetting.GetBallPack(packId);
        // Guaranteed cards are never cut: three guaranteed with a cardsCount of two still give
        // three cards.
        var drawn = pack.guaranteedRarities.ConvertAll(
            rarity => pack.isVoidPack ? GameConst.GetRandomVoidBallId() : GetRandomBall(rarity));
        while (drawn.Count < pack.cardsCount)
            drawn.Add(GetRandomBall(BallRarity.Default));
        ballIds.Clear();
        while (drawn.Count > 0)
            ballIds.Add(ListHelper.TakeRandomItem(drawn));
    }

    public static int GetRandomBall(BallRarity minRarity)
    {
        // Rarities without a drawable ball are dropped before weighing, so the rarity picked has a
        // ball behind it. With minimum Epic and both top rarities stocked, Epic weighs 5 against
        // Legendary's 1.
        var candidates = rarityWeights.Where(entry => entry.Rarity >= minRarity && IsRarityAvailable(entry.Rarity)).ToList();
        return ListHelper.GetRandomItem(ballsByRarity.Value[Weighter.PickOne(candidates).Rarity].ToList());
    }

    public static bool IsRarityAvailable(BallRarity rarity) => ballsByRarity.Value.Contains(rarity);

    private static ILookup<BallRarity, int> ListDrawableBalls(ActiveBallsManager balls) =>
        Enumerable.Range(0, balls.AllBallsCount)
            .Where(id => balls.GetBallInfo(id).slotId >= 0 && !GameConst.IsVoidBall(id))
            .ToLookup(id => balls.GetBallInfo(id).rarity);

    private sealed record WeightedRarity(BallRarity Rarity, float Weight) : IWeighted;
}
