namespace Orlimo.Game;

/// <summary>One drop of acid. The scene decides when it hurts and when it is gone.</summary>
public sealed class Drop : GeneralPoolMember
{
    private double damage;

    public void StartWith(double damage)
    {
        this.damage = damage;
        Owner.SetActive(true);
    }

    public void CauseDamage() => Entry.Instance.stickmanMan.TakeWeaponDamage(damage);
}
