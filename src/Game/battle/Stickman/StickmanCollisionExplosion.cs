/*
 * Places one pooled effect at each contact point when its object touches something tagged as the
 * stickman. The prototype is offered to the pool on creation, ahead of the first Take, and two
 * flags choose whether collisions, triggers or both count.
 */
namespace Orlimo.Game;

/// <summary>Shows a pooled effect at each point where its object touches the stickman.</summary>
public sealed class StickmanCollisionExplosion : Component, ICollisionListener, ITriggerListener
{
    public GeneralPoolMember explosionPrototype = null!;
    public bool onCollision, onTriggerer;

    /// <summary>
    /// Reused for each touch to spare an allocation; its length limits one touch to ten effects.
    /// </summary>
    private readonly ContactPoint2D[] hitContacts = new ContactPoint2D[10];

    public void Init() => Entry.Instance.GeneralPool.TryPushPrototype(explosionPrototype);

    public void SpawnExplosion(ContactPoint2D[] contacts, int contactsCount)
    {
        // Entries past the count may be left from an earlier touch.
        foreach (var contact in contacts.AsSpan(0, contactsCount))
        {
            var explosion = Entry.Instance.GeneralPool.Take(explosionPrototype);
            explosion.Transform.Position3 = new(contact.Point, 0);
            explosion.Owner.SetActive(true);
        }
    }

    public void OnCollisionEnter(Collision2D collision)
    {
        if (onCollision && collision.Other.Tag == GameConst.TagStickman)
            SpawnExplosion(hitContacts, collision.GetContacts(hitContacts));
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (onTriggerer && other.Owner.Tag == GameConst.TagStickman && Find<Collider2D>() is { } own)
            SpawnExplosion(hitContacts, own.GetContacts(other, hitContacts));
    }

    protected override void OnCreate() => Init();
}
