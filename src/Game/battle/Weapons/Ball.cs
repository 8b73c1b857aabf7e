namespace Orlimo.Game;

/// <summary>One kind of weapon. Its manager gives it its id, its slot and its damage value.</summary>
public class Ball : Component
{
    public BallInfo ballInfo = new();
    public RandomFloat efficiencyRange = new(0.8f, 1);
    public EventList onSwitchToEnable = new(), onSwitchToDisable = new();
    public double test_Damage = 100;

    public BallInfo BallInfo => ballInfo;
    public int BallId { get; set; }
    public int CurrentSlotId { get; set; }
    public double MaxDamageValue { get; set; }
    public StickmanManager StickmanManager { get; set; } = null!;

    /// <summary>Drawn anew at each read: a weapon that splits one value over a wave reads it once.</summary>
    public double EffectiveDamage =>
        MaxDamageValue * (float)efficiencyRange * (Entry.Data.isBallBoosted ? Entry.Instance.gameBalance.ballBoostPower : 1);

    public bool IsStillInSlot => CurrentSlotId >= 0 && Entry.Data.GetSlotBallId(CurrentSlotId) == BallId;

    protected static PlayField PlayField => Entry.Instance.playField;

    public void CauseDamage() => CauseDamageWithFactor(1);

    public void CauseDamageWithFactor(float factor) => StickmanManager.TakeWeaponDamage(EffectiveDamage * factor);

    public void SetTestDamage() => MaxDamageValue = test_Damage;

    public virtual void OnUnlocked() { }

    public virtual void OnSwitchedEnableState(bool newState) => (newState ? onSwitchToEnable : onSwitchToDisable).Invoke();

    protected override void OnCreate() => StickmanManager = Entry.Instance.stickmanMan;
}
