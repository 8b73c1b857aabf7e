/*
 * Turns a limb into a loose piece with the dead stickman's layer, material and gravity, then
 * shrinks it to nothing. Die runs on the stickman's OnDie, or can be called earlier for a single
 * limb. Its routine holds one count in DyingParts while the limb shrinks, and Stickman waits for
 * that count to reach zero before destroying the whole figure.
 */
namespace Orlimo.Game;

/// <summary>A limb that comes loose, falls and shrinks away: at the stickman's death, or knocked off before it.</summary>
public sealed class StickmanBodyPart : Component
{
    public Stickman stickman = null!;
    public RandomFloat dyingTimeRange;
    public float blowForceMagnitude = 500, blowDelay = 0.1f;
    public EventList onDie = new();

    public bool Detached { get; private set; }

    public void Die()
    {
        // A limb lost earlier still hears OnDie, and must not be shrunk or counted twice.
        if (Detached || !Owner.ActiveInHierarchy)
            return;
        DetachFromStickman();
        StartRoutine(DieAsync());
        onDie.Invoke();
    }

    public void DetachFromStickman()
    {
        Owner.Layer = Layers.Named(GameConst.LayerDiedStickman);
        foreach (var collider in Owner.FindAllInChildren<Collider2D>())
            collider.Owner.Layer = Layers.Named(GameConst.LayerDiedStickman);
        if (Find<Rigidbody2D>() is { } body)
            (body.Material, body.GravityScale) = (stickman.diedPhysicsMaterial, stickman.dieGravityScale);
        Find<Animator>()?.Enabled = false;
        Find<Joint2D>()?.Enabled = false;
        Detached = true;
    }

    public void BlowToPlayfieldCenter() => StartRoutine(BlowDelay());

    protected override void OnFirstFrame() => stickman.OnDie += Die;

    private IEnumerable<Wait> BlowDelay()
    {
        yield return Wait.Seconds(blowDelay);
        Find<Rigidbody2D>()?.AddForce(Entry.Instance.playField.GetInwardVector(Transform.Position) * blowForceMagnitude);
    }

    private IEnumerable<Wait> DieAsync()
    {
        stickman.DyingParts++;
        try
        {
            yield return Wait.For(Decay());
        }
        finally
        {
            // If the count were not given back, the dead stickman would wait in OnFrame for good.
            stickman.DyingParts--;
        }
        // The weapons aim at limbs that are switched on, and this one is gone.
        if (!stickman.DiedFlag)
            Owner.SetActive(false);
    }

    private IEnumerable<Wait> Decay()
    {
        var manager = Entry.Instance.stickmanMan;
        var startScale = Transform.LocalScale;
        float dyingTime = dyingTimeRange;
        for (var t = 0f; t < dyingTime;)
        {
            Transform.LocalScale = startScale * (1 - t / dyingTime);
            // Crowding speeds up the shrinking. With a dyingTime of 4 and half the threshold
            // reached, the speed is 2.5 and the limb lasts 1.6 seconds; at the threshold it lasts
            // about one second, whatever its dyingTime.
            var speed = Numbers.Lerp(1, dyingTime, (float)manager.ExistingStickmanCount / manager.ExistingStickmanThreshold);
            t += speed * Time.Delta;
            yield return Wait.NextFrame;
        }
        // The last step can overshoot dyingTime, so the loop itself does not end on a scale of
        // exactly zero.
        Transform.LocalScale = default;
    }
}
