/*
 * Runs one bridge attempt as a chain of coroutines: a tap starts Grow, which kicks and starts
 * Fall90, which sends the runner walking, and the end of his walk leads either to the next
 * platform or to Fall180. CurrentState only moves forward and never returns to Wait, so a stick is
 * used once. The stick listens to the runner only during its own walk.
 */
namespace Orlimo.Game.StickBridge;

/// <summary>Grows while the screen is held, topples to the right, and sends the runner along it.</summary>
public sealed class Stick : Component
{
    private const float Flat = -90, Hanging = -180;

    /// <summary>The visible stick: its scale along y is the length.</summary>
    public Transform growTransform = null!;
    public Collider2D collider2D = null!;
    public AudioSource growingSound = null!, landingSound = null!;
    public Player player = null!;
    public Platform platform = null!;
    public PlatformManager platformManager = null!;
    public float initialHeight, maxHeight = 15, growInitialSpeed, growAcceleration;

    /// <summary>In degrees, anticlockwise: together they must take the angle down to -180.</summary>
    public float fallInitialSpeed, fallAcceleration = 30;
    public float finishFallDelay = 0.05f;

    /// <summary>The runner stops this far short of the next platform's right edge.</summary>
    public float playerPlatformRightDistance = 0.01f;

    private bool stopGrowingFlag, hitNextPlatformFlag, hitTooLongCheckerFlag;

    public enum State { Wait, Grow, Fall90, Fall180 }

    public State CurrentState { get; private set; }

    public float Length => growTransform.LocalScale.Y;

    /// <summary>
    /// A stick that misses the next platform fails, and so does one that reaches the too-long
    /// collider, even if it touches the platform as well.
    /// </summary>
    private bool IsBridge => hitNextPlatformFlag && !hitTooLongCheckerFlag;

    /// <summary>Every stick hears the tap; only the fresh one at the runner's feet answers.</summary>
    public void StartGrowing()
    {
        if (CurrentState == State.Wait && player.CurrentState == Player.State.Wait && !platform.isNext)
            StartRoutine(Grow());
    }

    /// <summary>
    /// Counts only during growth, so a release at another time leaves nothing behind; once set, the
    /// flag holds until Grow tests it on its next frame.
    /// </summary>
    public void StopGrowing() => stopGrowingFlag |= CurrentState == State.Grow;

    protected override void OnCreate()
    {
        growTransform.StandToHeight(initialHeight);
        growTransform.Owner.SetActive(false);
    }

    private IEnumerable<Wait> Grow()
    {
        (stopGrowingFlag, CurrentState) = (false, State.Grow);
        growingSound.Play();
        growTransform.Owner.SetActive(true);
        Transform.Rotation = 0;
        var limit = MathF.Min(maxHeight, MiniAPI.Instance.ScreenWidth);
        // The test comes before the drawing, so a length past the limit is not drawn: with a limit
        // of 15, a step from 14.9 to 15.2 ends the growth with 14.9 on show.
        for (float length = initialHeight, speed = growInitialSpeed; !stopGrowingFlag && length <= limit;)
        {
            growTransform.StandToHeight(length);
            speed += growAcceleration * Time.Delta;
            length += speed * Time.Delta;
            yield return Wait.NextFrame;
        }
        growingSound.Stop();
        player.Kick();
        StartRoutine(Fall90());
    }

    private IEnumerable<Wait> Fall90()
    {
        (CurrentState, hitNextPlatformFlag, hitTooLongCheckerFlag) = (State.Fall90, false, false);
        yield return Wait.For(Topple(0, Flat));
        landingSound.Play();
        yield return Wait.Seconds(finishFallDelay);

        var nextPlatform = platformManager.NextPlatform;
        hitNextPlatformFlag = Touches(nextPlatform.mainCollider2D);
        hitTooLongCheckerFlag = Touches(nextPlatform.tooLongCollider2D);
        // Subscribed before the walk starts, because a target already behind the runner ends it
        // without waiting a frame.
        player.OnFinishMoving += Player_OnFinishMoving;
        // On a failure he walks to the stick's far end: from x = 1 with length 3, to 4.
        player.StartMoveTo(IsBridge ? nextPlatform.RightEdge - playerPlatformRightDistance : Transform.Position.X + Length);
    }

    private IEnumerable<Wait> Fall180()
    {
        CurrentState = State.Fall180;
        yield return Wait.For(Topple(Flat, Hanging));
    }

    private IEnumerable<Wait> Topple(float angle, float endAngle)
    {
        for (var speed = fallInitialSpeed; ;)
        {
            speed += fallAcceleration * Time.Delta;
            angle += speed * Time.Delta;
            // The last step is clamped before the routine ends: going from -88 to -93 with an end
            // of -90, the stick rests at exactly -90.
            Transform.Rotation = MathF.Max(angle, endAngle);
            if (angle <= endAngle)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    // Unlike an overlap, meeting edge to edge counts.
    private bool Touches(Collider2D other) =>
        Vector2.LessThanOrEqualAll(collider2D.Bounds.Min, other.Bounds.Max)
        && Vector2.LessThanOrEqualAll(other.Bounds.Min, collider2D.Bounds.Max);

    private void Player_OnFinishMoving()
    {
        // Without this, the runner's later walks would call this stick again.
        player.OnFinishMoving -= Player_OnFinishMoving;
        if (IsBridge)
        {
            platformManager.StartMoveToNewPlatform();
            return;
        }
        player.StartFall();
        StartRoutine(Fall180());
    }
}
