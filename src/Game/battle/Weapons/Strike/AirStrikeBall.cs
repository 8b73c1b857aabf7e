/*
 * A wave runs two coroutines side by side: one moves the aircraft between two local x positions,
 * the other drops pooled bombs from it. The flight sets the length of the wave, and its end stops
 * the bombing too.
 */
namespace Orlimo.Game;

/// <summary>Flies an aircraft across the field, dropping bombs at random intervals.</summary>
public sealed class AirStrikeBall : PeriodicBall
{
    public SceneObject airCraft = null!;
    public float startLocalX, endLocalX, duration;
    public Brick bombPrototype = null!;
    public Transform dropBombTransform = null!;
    public RandomFloat dropBombInterval;

    private double bombDamage;

    protected override void Init() => Entry.Instance.GeneralPool.TryPushPrototype(bombPrototype);

    protected override void OnActivate()
    {
        // Shares the damage among the expected number of bombs: a 10 second flight with an
        // interval of 2 expects 5, so each carries a fifth. The intervals between drops are taken
        // separately, so the real number can differ.
        bombDamage = EffectiveDamage / (duration / dropBombInterval);
        airCraft.SetActive(true);
        StartRoutine(DropBombs());
        StartRoutine(MoveAirCraft());
    }

    protected override void HideVisual() => airCraft.SetActive(false);

    private IEnumerable<Wait> MoveAirCraft()
    {
        for (var time = 0f; time < duration;)
        {
            time += Time.Delta;
            var x = Numbers.Lerp(startLocalX, endLocalX, time / duration);
            airCraft.Transform.LocalPosition = airCraft.Transform.LocalPosition with { X = x };
            if (!IsStillInSlot)
                break;
            yield return Wait.NextFrame;
        }
        // DropBombs loops without end, so the wave closes with TryFinishNow, which stops all
        // routines and hides the aircraft before it calls Finish.
        TryFinishNow();
    }

    private IEnumerable<Wait> DropBombs()
    {
        while (true)
        {
            // Waiting first means that no bomb falls at the moment the flight starts.
            yield return Wait.Seconds(dropBombInterval);
            Entry.Instance.GeneralPool.Take(bombPrototype).StartWith(dropBombTransform.Position, bombDamage, toStorage: true);
        }
    }
}
