namespace Orlimo.Engine;

/// <summary>Told, after each step, of solid contacts of the colliders on its object or attached to its object's body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision2D collision) { }

    void OnCollisionStay(Collision2D collision) { }

    void OnCollisionExit(Collision2D collision) { }
}

/// <summary>As <see cref="ICollisionListener"/>, for overlaps in which either collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider2D other) { }

    void OnTriggerStay(Collider2D other) { }

    void OnTriggerExit(Collider2D other) { }
}

/// <summary>Told what the mouse or a finger does on a collider of its object, unless the interface is in the way.</summary>
public interface IColliderPointerListener
{
    void OnMouseDown() { }

    /// <summary>The press that began here has ended, wherever that was.</summary>
    void OnMouseUp() { }

    /// <summary>The press that began here has ended here.</summary>
    void OnMouseClick() { }

    void OnMouseEnter() { }

    void OnMouseOver() { }

    void OnMouseExit() { }
}
