/*
 * Passes damage calls on to the weapon kind with the given id.
 */
namespace Orlimo.Game;

/// <summary>Lends an object the damage of a weapon kind.</summary>
public sealed class BallMirror : Component
{
    public int ballId;

    private Ball? ball;

    /// <summary>
    /// Looked up on first use, and again once the cached weapon is no longer alive.
    /// </summary>
    public Ball Ball => ball is { IsAlive: true } ? ball : ball = Entry.Instance.activeBallsManager.GetBall(ballId);

    public double EffectiveDamage => Ball.EffectiveDamage;

    public void CauseDamage() => Ball.CauseDamage();

    public void CauseDamageWithFactor(float factor) => Ball.CauseDamageWithFactor(factor);
}
