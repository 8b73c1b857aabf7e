namespace Orlimo.Game;

/// <summary>Fires what the spawner beside it spawns, with the damage of a weapon.</summary>
public sealed class BrickGun : Component
{
    public BallMirror ballMirror = null!;
    public float damageFactor = 1;
    public bool toStorage = true;

    private GeneralPoolMemberSpawner? generalPoolMemberSpawner;

    public void Fire()
    {
        generalPoolMemberSpawner ??= Get<GeneralPoolMemberSpawner>();
        if (generalPoolMemberSpawner.SpawnWithResult() is Brick brick)
            brick.StartWith(brick.Transform.Position, ballMirror.EffectiveDamage * damageFactor, toStorage);
    }
}

/// <summary>Guns that fire together.</summary>
public sealed class BrickGunGroup : Component
{
    public List<BrickGun> guns = [];

    public void FireAll()
    {
        foreach (var gun in guns)
            gun.Fire();
    }
}
