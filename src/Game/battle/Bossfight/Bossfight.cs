namespace Orlimo.Game;

/// <summary>Runs a timed fight against one boss at a time.</summary>
public sealed class Bossfight : Component
{
    public List<Boss> bosses = [];

    private float? fightEndGameTime;

    public delegate void BossfightResultHandler(BossfightResult result);

    public static event BossfightResultHandler? OnFinishFight;

    public bool IsInBossfight { get; private set; }
    public Boss? CurrentBoss { get; private set; }

    /// <summary>The real time at which the fight's timer started.</summary>
    public float FightStartTime { get; private set; }

    /// <summary>The part of the fight that is still to come: 1 until its timer starts.</summary>
    public float RemainingFraction =>
        fightEndGameTime is { } end ? Numbers.InverseLerp(0, CurrentBoss!.duration, end - Time.Game) : 1;

    public void StartRandomBossFight() => StartBossfight(ListHelper.GetRandomItem(bosses));

    /// <summary>Does nothing during another fight.</summary>
    public void StartBossfight(Boss boss)
    {
        if (IsInBossfight)
            return;
        (IsInBossfight, CurrentBoss, fightEndGameTime) = (true, boss, null);
        StartRoutine(FightAsync(boss));
    }

    private IEnumerable<Wait> FightAsync(Boss boss)
    {
        yield return Entry.Instance.bossfightSceneSetup.SetupBossfightScene() is { } setup ? Wait.For(setup) : Wait.NextFrame;
        boss.sceneObject.SetActive(true);
        (FightStartTime, fightEndGameTime) = (Time.Real, Time.Game + boss.duration);
        yield return Wait.Seconds(boss.duration);
        StopFight(boss);
    }

    private void StopFight(Boss boss)
    {
        IsInBossfight = false;
        boss.sceneObject.SetActive(false);
        Entry.Instance.bossfightSceneSetup.UnsetupBossfightScene();
        OnFinishFight?.Invoke(new(boss, score: 0));
    }

    /// <param name="duration">Of his fight, in seconds of game time.</param>
    public sealed record Boss(string name, SceneObject sceneObject, float duration);

    public sealed record BossfightResult(Boss boss, int score);
}
