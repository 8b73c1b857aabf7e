/*
 * A press on the collider damages the current stickman, then puts a pooled effect at the pressed
 * point and raises onTakeDamage; OnCreate offers the effect's prototype to the pool beforehand.
 */
namespace Orlimo.Game;

/// <summary>Lets a press on a limb's collider deal the tap damage directly.</summary>
public sealed class StickmanTapDamageTaker : Component, IColliderPointerListener
{
    public GeneralPoolMember hitEffectPrototype = null!;
    public EventList onTakeDamage = new();

    public void OnMouseDown()
    {
        Entry.Instance.stickmanMan.TakeDamage(new() { amount = BrickThrower.TapDamage });
        // With several fingers down, the last touch in the list gives the point; with no touches,
        // the mouse does.
        SpawnHitEffect(Camera.Main.ScreenToWorld(Input.Touches.Count > 0 ? Input.Touches[^1].Position : Input.MousePosition));
        onTakeDamage.Invoke();
    }

    public void SpawnHitEffect(Vector2 position)
    {
        var effect = Entry.Instance.GeneralPool.Take(hitEffectPrototype);
        effect.Transform.Position3 = new(position, 0);
        effect.Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (Entry.Instance is { } entry)
        {
            entry.GeneralPool.TryPushPrototype(hitEffectPrototype);
            return;
        }
        Enabled = false;
        Log.Warning("StickmanTapDamageTaker - Entry not found");
    }
}
