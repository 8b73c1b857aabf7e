namespace Orlimo.Game.StickBridge;

/// <summary>The runner: he kicks the stick over, walks along it, and falls if it leads nowhere.</summary>
public sealed class Player : Component
{
    /// <summary>The local height at which a fall ends.</summary>
    public const float FallY = -3;

    /// <summary>The animator's flag while he walks, and its trigger.</summary>
    public const string GoFlag = "go", KickTrigger = "kick";

    public float moveSpeed = 2.2f, fallInitialSpeed = -5, fallAcceleration = -10;

    /// <summary>Seconds from the end of a fall to the game over.</summary>
    public float shakeDuration = 0.2f;
    public Animator animator = null!;
    public AudioSource kickSound = null!, deadSound = null!;

    public event Action? OnFinishMoving;

    public enum State { Wait, Move, Die }

    public State CurrentState { get; private set; }

    /// <summary>He walks only to the right: a target behind him ends the walk at once.</summary>
    public void StartMoveTo(float posX) => StartRoutine(MoveTo(posX));

    public void StartFall() => StartRoutine(Fall());

    public void Kick()
    {
        kickSound.Play();
        animator.SetTrigger(KickTrigger);
    }

    private IEnumerable<Wait> MoveTo(float targetPosX)
    {
        CurrentState = State.Move;
        animator.SetBool(GoFlag, true);
        for (var x = Transform.Position.X; x < targetPosX;)
        {
            x += moveSpeed * Time.Delta;
            Transform.Position = Transform.Position with { X = MathF.Min(x, targetPosX) };
            yield return Wait.NextFrame;
        }
        OnFinishMoving?.Invoke();
        CurrentState = State.Wait;
        animator.SetBool(GoFlag, false);
    }

    private IEnumerable<Wait> Fall()
    {
        for (var speed = fallInitialSpeed; Transform.LocalPosition.Y > FallY;)
        {
            speed += fallAcceleration * Time.Delta;
            Transform.LocalPosition += new Vector2(0, speed * Time.Delta);
            yield return Wait.NextFrame;
        }
        deadSound.Play();
        MiniAPI.Instance.ShakeCamera();
        yield return Wait.Seconds(shakeDuration);
        MiniAPI.Instance.gameflow.Over();
    }
}
