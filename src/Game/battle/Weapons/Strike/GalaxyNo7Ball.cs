/*
 * A wave parents its single phone object to the current stickman's hand, waits for the charge,
 * takes the phone back and then applies the blast. SleepAndUnstick is the one way back, shared by
 * the normal end, a wave cut short and the destruction of the holder.
 */
namespace Orlimo.Game;

/// <summary>Puts a phone in the stickman's hand, where it charges and explodes.</summary>
public sealed class GalaxyNo7Ball : PeriodicBall
{
    public SceneObject phoneObject = null!;
    public float chargeTime = 3;
    public RandomFloat forceMagnitudeRange;
    public EventList onExplode = new();

    private Stickman? attachedStickman;

    protected override void OnActivate() => StartRoutine(ActivateSingle());

    protected override void HideVisual() => SleepAndUnstick();

    private IEnumerable<Wait> ActivateSingle()
    {
        // Kept in a local, so the blast goes to whoever was given the phone, even if another
        // stickman has become current during the charge.
        var holder = attachedStickman = StickmanManager.CurrentStickman;
        WakeupAndStick(holder);
        yield return Wait.Seconds(chargeTime);
        SleepAndUnstick();
        if (holder.IsAlive)
        {
            // A holder with DiedFlag set is pushed by the right arm instead of the body and takes
            // no damage. One who is no longer IsAlive gets neither push nor damage, and onExplode
            // is not raised.
            BlowRigidbody((holder.DiedFlag ? holder.rightArm : holder.body).Get<Rigidbody2D>());
            if (!holder.DiedFlag)
                CauseDamage();
            onExplode.Invoke();
        }
        Finish();
    }

    private void WakeupAndStick(Stickman holder)
    {
        phoneObject.SetActive(true);
        phoneObject.Transform.SetParent(holder.RightHandlingPoint.Transform);
        (phoneObject.Transform.LocalPosition, phoneObject.Transform.LocalRotation) = (Vector2.Zero, 0);
        holder.OnBeforeDestroy += AttachedStickman_OnBeforeDestroy;
    }

    private void SleepAndUnstick()
    {
        phoneObject.SetActive(false);
        phoneObject.Transform.SetParent(null);
        // Clears any scale picked up under the holder, so it is not carried over to the next one.
        phoneObject.Transform.LocalScale = Vector2.One;
        // This can run twice for one holder, and removing a handler that is already gone does
        // nothing. Before the first wave there is no holder at all.
        attachedStickman?.OnBeforeDestroy -= AttachedStickman_OnBeforeDestroy;
    }

    // Or the one phone would be destroyed along with the body.
    private void AttachedStickman_OnBeforeDestroy() => SleepAndUnstick();

    private void BlowRigidbody(Rigidbody2D body) =>
        body.AddForce(PlayField.GetInwardVector(body.Transform.Position) * (float)forceMagnitudeRange);
}
