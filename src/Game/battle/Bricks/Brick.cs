namespace Orlimo.Game;

/// <summary>A pooled projectile that deals its damage at every touch of the stickman.</summary>
public sealed class Brick : GeneralPoolMember, ICollisionListener
{
    public Rigidbody2D rigidbody2D = null!;
    public float forceMagnitude = 10;

    /// <summary>Otherwise it flies along its own right axis.</summary>
    public bool isTowardStickman = true;

    /// <summary>Turns its up axis along the throw.</summary>
    public bool lookAtTarget;
    public bool disappearWhenHitPlayer = true, alwaysDisappearWhenHitWall = true;

    /// <summary>Only for a brick that flies on after a hit.</summary>
    public EventList onHitPlayer = new();

    private double damage;
    private bool toStorage, hitPlayer, disappearFlag;

    /// <summary>What this throw has paid so far: every touch of him is paid in full, several limbs in one step too.</summary>
    public double Paid { get; private set; }

    /// <summary>A brick thrown at the stickman from twice as far is pushed twice as hard.</summary>
    public void StartWith(Vector2 position, double damage, bool toStorage)
    {
        (this.damage, this.toStorage, hitPlayer, Paid) = (damage, toStorage, false, 0);
        Transform.Position = position;
        Owner.SetActive(true);
        if (!isTowardStickman)
            Transform.LocalRotation = 0;
        var direction =
            isTowardStickman ? Entry.Instance.stickmanMan.CurrentStickman.body.Transform.Position - position : Transform.Right;
        rigidbody2D.AddForce(direction * forceMagnitude);
        if (isTowardStickman && lookAtTarget)
            Transform.Up = direction;
    }

    /// <summary>It goes in the late step, once all the contacts of this frame are in.</summary>
    public void SetDisappearFlag() => disappearFlag = true;

    public void Disappear()
    {
        disappearFlag = false;
        if (Pool is null)
            Owner.Destroy();
        else if (!InPool)
            TryReturnToPoolAndDeactivate();
    }

    public void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Other.Tag == GameConst.TagWall && (alwaysDisappearWhenHitWall || !hitPlayer))
            SetDisappearFlag();
        if (collision.Other.Tag != GameConst.TagStickman)
            return;
        hitPlayer = true;
        Paid += Entry.Instance.stickmanMan.TakeDamage(new() { amount = damage, toStorage = toStorage });
        if (disappearWhenHitPlayer)
            SetDisappearFlag();
        else
            onHitPlayer.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (disappearFlag)
            Disappear();
    }
}
