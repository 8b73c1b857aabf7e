/*
 * Compares the number of unlocked slots with a fixed threshold, and turns each
 * PlayerData.OnSlotUnlocked into a signal to call Check again.
 */
namespace Orlimo.Game;

/// <summary>Holds once enough slots are unlocked.</summary>
public sealed class BallsCountChecker : ConditionChecker
{
    private readonly int ballsCount;
    private readonly PlayerData playerData = Entry.Data;

    public BallsCountChecker(int ballsCount)
    {
        this.ballsCount = ballsCount;
        PlayerData.OnSlotUnlocked += _ => TriggerOnConditionMightChanged();
    }

    public override bool Check() => playerData.SlotsCount >= ballsCount;
}
