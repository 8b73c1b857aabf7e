/*
 * StartFall sets the speed and enables the component, each frame moves and then accelerates, and
 * arrival calls StopFalling, which disables it and dispatches the event.
 */
namespace Kestra;

/// <summary>Pulls its target straight to a point, faster and faster. It is enabled exactly while it falls.</summary>
public sealed class FreeFall : OutsiteTargetTransform
{
    private const float ArrivalDistanceSquared = 1e-10f;

    public PositionProvider destination = null!;
    public float gravity = 25, initialSpeed;
    public OrderedEventDispatcher stopFallingEvent = new();

    private float currentSpeed;
    private bool falling;

    public float Gravity { get => gravity; set => gravity = value; }

    public void StartFall()
    {
        currentSpeed = initialSpeed;
        // The flag is assigned before Enabled, so OnEnable finds it true.
        Enabled = falling = true;
    }

    public void StopFalling()
    {
        Enabled = falling = false;
        stopFallingEvent.Dispatch();
    }

    /// <summary>
    /// Enabled by anything but StartFall, the component switches itself off again.
    /// </summary>
    protected override void OnEnable() => Enabled = falling;

    protected override void OnFrame()
    {
        var position = Numbers.MoveTowards(TargetPosition, destination.Position3, currentSpeed * Time.Delta);
        TargetPosition = position;
        // Speed grows after the move: from 0 with gravity 25 and frames of 0.02 s, the steps are
        // 0, then 0.01.
        if (Vector3.DistanceSquared(position, destination.Position3) < ArrivalDistanceSquared)
            StopFalling();
        else
            currentSpeed += gravity * Time.Delta;
    }
}
