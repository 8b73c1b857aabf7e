/*
 * Takes a mark from the pool, hangs it on the limb struck and turns its up axis along the contact
 * normal; stickedFlag then blocks further marks until the object is enabled again.
 */
namespace Orlimo.Game;

/// <summary>Leaves a pooled mark on the first limb that a brick hits.</summary>
public sealed class BrickStickToStickman : Component, ICollisionListener
{
    public GeneralPoolMember silhouettePrototype = null!;
    public EventList onFailedToStick = new();

    private bool stickedFlag;

    public void OnCollisionEnter(Collision2D collision)
    {
        if (stickedFlag || collision.Other.Tag != GameConst.TagStickman)
            return;
        if (collision.ContactCount == 0)
        {
            // stickedFlag stays false here, so a later touch can still leave the mark.
            onFailedToStick.Invoke();
            return;
        }
        var mark = Entry.Instance.GeneralPool.Take(silhouettePrototype);
        mark.Owner.SetActive(true);
        mark.Transform.SetParent(collision.Collider.Transform);
        (mark.Transform.Position, mark.Transform.Up) = (Transform.Position, collision.GetContact(0).Normal);
        stickedFlag = true;
    }

    protected override void OnEnable() => stickedFlag = false;
}
