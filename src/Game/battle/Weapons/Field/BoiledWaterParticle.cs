namespace Orlimo.Game;

/// <summary>A drop of liquid that is spent on its first touch of the stickman.</summary>
public sealed class BoiledWaterParticle : LiquidParticle, ICollisionListener
{
    private double damage;

    public void StartWith(float maxLifeTime, double damage)
    {
        this.damage = damage;
        StartWith(maxLifeTime);
    }

    public void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Other.Tag != GameConst.TagStickman)
            return;
        Entry.Instance.stickmanMan.TakeWeaponDamage(damage);
        TryReturnToPoolAndDeactivate();
    }
}
