namespace Orlimo.Game;

/// <summary>Tells the scene when the weapon boost starts and ends.</summary>
public sealed class WeaponBoostDisplayer : ValueDisplayer<bool>
{
    public EventList onBoosted = new(), onNotBoosted = new();

    protected override bool GetCurrentValue() => Entry.Data.IsBallBoosted;

    protected override void Display(bool currentValue) => (currentValue ? onBoosted : onNotBoosted).Invoke();
}
