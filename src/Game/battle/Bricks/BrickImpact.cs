namespace Orlimo.Game;

/// <summary>The first hit of each throw. It knocks the limb away, so that a close tap lands as hard as a long throw.</summary>
public sealed class BrickImpact : Component, ICollisionListener
{
    public float knockImpulse;

    /// <summary>Hits within this time share one knock, or a stream of bricks would fling him out of its own way.</summary>
    public float fullKnockInterval = 0.22f;

    /// <summary>Takes the point of the hit.</summary>
    public EventList<Vector2> onFirstHit = new();

    private static float lastKnockTime = float.MinValue;
    private bool hasHit;

    public void OnCollisionEnter(Collision2D collision)
    {
        if (hasHit || collision.Other.Tag != GameConst.TagStickman)
            return;
        hasHit = true;
        var contact = collision.GetContact(0);
        var knock = -contact.Normal * knockImpulse / 2 * Numbers.InverseLerp(0, fullKnockInterval, Time.Game - lastKnockTime);
        lastKnockTime = Time.Game;
        collision.Collider.AttachedBody?.AddImpulse(knock);
        collision.Other.FindInParents<Stickman>()?.bodyRigidbody2D.AddImpulse(knock);
        onFirstHit.Invoke(contact.Point);
    }

    protected override void OnEnable() => hasHit = false;
}
