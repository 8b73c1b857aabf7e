/*
 * Runs in two phases: inward falls towards groundY with growing speed, and the other rises towards
 * initialY with shrinking speed. Each phase hands over to the other in OnFrame, and ResetState
 * takes the present height as the new ceiling.
 */
namespace Kestra;

/// <summary>Drops its target to the ground and bounces it back, never above where it began.</summary>
public class VerticalBouncing : OutsiteTargetTransform
{
    public float gravityMagnitude, groundY;

    private float initialY, currentSpeedY;
    private bool inward = true;

    public float GroundY { get => groundY; set => groundY = value; }
    public float GravityMagnitude { get => gravityMagnitude; set => gravityMagnitude = value; }

    public void ResetState() => (inward, currentSpeedY, initialY) = (true, 0, TargetPosition.Y);

    protected override void OnCreate() => ResetState();

    protected override void OnFrame()
    {
        var position = TargetPosition;
        if (inward)
        {
            // Falling gains speed before it moves, and rising moves before it loses speed, so the
            // steps mirror each other: 1, 2, 3 down and 3, 2, 1 up.
            currentSpeedY += gravityMagnitude * Time.Delta;
            position.Y = Numbers.MoveTowards(position.Y, groundY, currentSpeedY * Time.Delta);
            inward = position.Y != groundY;
        }
        else
        {
            position.Y = Numbers.MoveTowards(position.Y, initialY, currentSpeedY * Time.Delta);
            currentSpeedY = Numbers.MoveTowards(currentSpeedY, 0, gravityMagnitude * Time.Delta);
            inward = currentSpeedY == 0;
        }
        TargetPosition = position;
    }
}
