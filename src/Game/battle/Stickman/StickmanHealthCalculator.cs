/*
 * Returns damage rate times target lifetime when a retuning is due, and otherwise repeats the last
 * stickman's full health.
 */
namespace Orlimo.Game;

/// <summary>Sizes a newborn so that he lasts a target time against the player's measured damage rate.</summary>
public sealed class StickmanHealthCalculator : Component
{
    public int changeHealthInterval = 10, increaseTargetLifeTimeInterval = 20;
    public float baseTargetLifeTime = 20, targetLifeTimeStep = 5, maxTargetLifeTime = 300;

    public double GetNextMaxHealth()
    {
        var data = Entry.Data;
        var kills = data.stickmanKilledCount;
        var isRetuningDue = kills % changeHealthInterval == 0 || (data.stickmanLastLifeTime < 0 && data.playerLevel > 0);
        // A stored health of zero or infinity is not repeated but worked out anew.
        if (!isRetuningDue && data.stickmanLastMaxHealth is > 0 and < double.PositiveInfinity)
            return data.stickmanLastMaxHealth;
        // Integer division raises the target in steps: with the defaults, 45 kills give 20 + 5 * 2
        // = 30 seconds, and the cap is reached at 1120.
        var lifeTime =
            MathF.Min(baseTargetLifeTime + targetLifeTimeStep * (kills / increaseTargetLifeTimeInterval), maxTargetLifeTime);
        return data.CurrentDamageRate * lifeTime;
    }
}
