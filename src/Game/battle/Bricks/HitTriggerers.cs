namespace Orlimo.Game;

/// <summary>Reacts when its object begins to touch something with a certain tag.</summary>
public abstract class HitTriggerer(string tag) : Component, ICollisionListener, ITriggerListener
{
    public EventList onCollisionEnter = new(), onTriggerEnter = new();

    public void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Other.Tag == tag)
            onCollisionEnter.Invoke();
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Tag == tag)
            onTriggerEnter.Invoke();
    }
}

/// <summary>Reacts to touching the stickman.</summary>
public sealed class HitPlayerTriggerer() : HitTriggerer(GameConst.TagStickman);

/// <summary>Reacts to touching a wall.</summary>
public sealed class HitWallTriggerer() : HitTriggerer(GameConst.TagWall);
