namespace Orlimo.Game.FlyingMan;

/// <summary>The flyer: he climbs while the screen is held, falls when it is not, and dies on any obstacle.</summary>
public sealed class Man : Component, ITriggerListener
{
    public const string ObstacleTag = "pipe";

    /// <summary>Negative pulls down.</summary>
    public float gravity;
    public float upSpeed;

    /// <summary>He tilts by so many degrees for each unit of vertical speed, within the bounds.</summary>
    public float angleFactor, minAngle, maxAngle;
    public float gameOverDelay = 0.2f;

    /// <summary>The local height at which his body comes to rest.</summary>
    public float minLocalPosY = -2;
    public AudioSource flapSound = null!, deadSound = null!;

    /// <summary>Keeps him bobbing at the height he started at.</summary>
    public bool isAutoFlapping = true;
    public EventList onDead = new();

    private float fallSpeed, initialY;

    public bool IsAutoFlapping { get => isAutoFlapping; set => isAutoFlapping = value; }
    public bool IsDead { get; private set; }

    /// <summary>Upward is positive.</summary>
    public float FallSpeed => fallSpeed;

    // A press on the pause menu is not meant for him.
    private static bool IsPointerHeld => !MiniAPI.Paused && (Input.MouseHeld || Input.Touches.Count > 0);

    public void Flap() => fallSpeed = upSpeed;

    public void InvokeGameOver() => MiniAPI.Instance.gameflow.Over();

    public void OnTriggerEnter(Collider2D other)
    {
        if (IsDead || other.Find<MiniTag>() is not { Tag: ObstacleTag })
            return;
        IsDead = true;
        MiniAPI.Instance.ShakeCamera();
        onDead.Invoke();
        CallAfter(gameOverDelay, InvokeGameOver);
        deadSound.Play();
    }

    protected override void OnCreate() => initialY = Transform.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (IsDead && Transform.LocalPosition.Y <= minLocalPosY)
        {
            Enabled = false;
            return;
        }
        var state = MiniAPI.Instance.gameflow.State;
        if (state == GameState.Playing && !IsDead && IsPointerHeld)
        {
            Flap();
            flapSound.Play();
        }
        if (state != GameState.Overed && isAutoFlapping && Transform.LocalPosition.Y < initialY)
            Flap();
        fallSpeed += gravity * Time.Delta;
        Transform.Position += new Vector2(0, fallSpeed * Time.Delta);
        Transform.Rotation = Math.Clamp(fallSpeed * angleFactor, minAngle, maxAngle);
    }
}
