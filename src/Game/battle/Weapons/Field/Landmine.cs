namespace Orlimo.Game;

/// <summary>One laid mine. The scene decides what sets it off.</summary>
public sealed class Landmine : GeneralPoolMember
{
    private double damage;
    private LandmineBall? landmineBall;

    public Vector2 CellPos { get; private set; }

    public void StartWith(double damage, Vector2 topLeftPosition, Vector2 cellPos, LandmineBall landmineBall)
    {
        (this.damage, CellPos, this.landmineBall) = (damage, cellPos, landmineBall);
        Transform.Position = topLeftPosition;
        Owner.SetActive(true);
    }

    public void CauseDamage() => Entry.Instance.stickmanMan.TakeWeaponDamage(damage);

    public override void TryReturnToPool()
    {
        // Its own blast may have switched its weapon off, which has already taken every mine back.
        if (InPool)
            return;
        base.TryReturnToPool();
        landmineBall?.RemoveMine(this);
    }
}
