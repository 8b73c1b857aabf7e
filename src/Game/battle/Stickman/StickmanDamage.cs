namespace Orlimo.Game;

/// <summary>One hit offered to the stickman.</summary>
public record struct StickmanDamage
{
    public double amount;

    /// <summary>The coins earned wait in the storage instead of joining the balance.</summary>
    public bool toStorage;
    public bool overrideImmortality, notCountInDamageRate;
}

/// <param name="takenDamage">The part of the amount that he had the health for.</param>
public delegate void TakeDamageHandler(StickmanDamage damamageInfo, double takenDamage);
