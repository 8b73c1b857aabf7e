namespace Orlimo.Game;

/// <summary>The terms on which every weapon hits.</summary>
public static class WeaponDamage
{
    /// <summary>It pays into the coin storage, counts in the damage rate and spares a newborn stickman.</summary>
    public static void TakeWeaponDamage(this StickmanManager stickmanMan, double amount) =>
        stickmanMan.TakeDamage(amount, toStorage: true, overrideImmortality: false, notCountInDamageRate: false);
}
