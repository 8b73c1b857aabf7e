/*
 * Records contacts and pointer calls as short texts that tests compare in order. On builds an
 * object around the given components and puts it on the stage; physics then calls the listener
 * methods, which fill Heard, LastContact and Stays.
 */
namespace Orlimo.Engine.Tests;

/// <summary>Writes down what physics tells it, leaving out the calls that repeat every step.</summary>
internal sealed class Toucher : Component, ICollisionListener, ITriggerListener, IColliderPointerListener
{
    /// <summary>
    /// When set, the first collision switches the object off from within its own callback.
    /// </summary>
    public bool leavesOnTouch;

    public List<string> Heard { get; } = [];
    public ContactPoint2D LastContact { get; private set; }
    public int Stays { get; private set; }

    public static Toucher On(Stage stage, string name, Vector2 position, params Component[] parts)
    {
        var thing = new SceneObject(name).With(parts);
        // The position is set before the object joins the stage, so physics does not meet it at
        // the origin first.
        thing.Transform.Position = position;
        var toucher = thing.Add<Toucher>();
        stage.Add(thing);
        return toucher;
    }

    public void OnCollisionEnter(Collision2D collision)
    {
        LastContact = collision.GetContact(0);
        Heard.Add($"hit {collision.Other.Name}");
        // This comes last so that the hit is already written down when the object goes inactive.
        Owner.SetActive(!leavesOnTouch);
    }

    public void OnTriggerEnter(Collider2D other)
    {
        var points = new ContactPoint2D[2];
        // The contact points must be available during the callback itself.
        Assert.InRange(Get<Collider2D>().GetContacts(other, points), 1, 2);
        LastContact = points[0];
        Heard.Add($"enter {other.Owner.Name}");
    }

    public void OnCollisionStay(Collision2D collision) => Stays++;
    public void OnCollisionExit(Collision2D collision) => Heard.Add($"part {collision.Other.Name}");
    public void OnTriggerStay(Collider2D other) => Stays++;
    public void OnTriggerExit(Collider2D other) => Heard.Add($"exit {other.Owner.Name}");
    public void OnMouseDown() => Heard.Add("down");
    public void OnMouseUp() => Heard.Add("up");
    public void OnMouseClick() => Heard.Add("click");
    public void OnMouseEnter() => Heard.Add("hover");
    public void OnMouseExit() => Heard.Add("leave");
}
