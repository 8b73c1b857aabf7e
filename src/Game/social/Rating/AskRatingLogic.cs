namespace Orlimo.Game;

/// <summary>The rule for when to ask the player for a rating.</summary>
public abstract class AskRatingLogic : Component
{
    /// <param name="thresholdId">How many times the player has been asked so far.</param>
    public abstract bool ShouldAskRating(int thresholdId, float gamesCount);
}

/// <summary>Asks once at each of some numbers of unlocked slots.</summary>
public sealed class GameAskRatingLogic : AskRatingLogic
{
    public List<int> ballsUnlockedThresholds = [];

    public override bool ShouldAskRating(int thresholdId, float gamesCount) =>
        thresholdId >= 0 && thresholdId < ballsUnlockedThresholds.Count
        && Entry.Data.SlotsCount >= ballsUnlockedThresholds[thresholdId];
}
