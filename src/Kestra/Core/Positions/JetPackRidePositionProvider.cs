/*
 * Integrates a height from the speed model's speed, while x and z are copied from the reference at
 * each step. Initialize takes the starting height from the reference and sets the first speed, and
 * the two switches later turn the ride. Reads drive the motion, so a frame in which nobody reads
 * adds no movement.
 */
namespace Kestra;

/// <summary>A point that follows another sideways while it rises or falls between two heights.</summary>
public sealed class JetPackRidePositionProvider : DeepPositionProvider
{
    public PositionProvider referencePositionProvider = null!;
    public float maxY, minY;
    public State initialState = State.Rise;

    private readonly IJetPackRideYSpeedModel ySpeedModel = new JetPackRideYSpeedModel();
    private State state;
    private Vector3 position;
    private int lastUpdatedFrame;

    public enum State { Fall, Rise }

    /// <summary>The first read in a frame moves the ride on.</summary>
    public override Vector3 Position3
    {
        get
        {
            if (lastUpdatedFrame != Time.FrameCount)
                Advance();
            return position;
        }
    }

    public void Initialize()
    {
        ySpeedModel.OnInitialize();
        position = referencePositionProvider.Position3;
        if (initialState == State.Rise)
            SwitchToRise();
        else
            SwitchToFall();
    }

    public void SwitchToFall()
    {
        state = State.Fall;
        ySpeedModel.OnStartFall();
    }

    public void SwitchToRise()
    {
        state = State.Rise;
        ySpeedModel.OnStartRise();
    }

    private void Advance()
    {
        lastUpdatedFrame = Time.FrameCount;
        var y = Math.Clamp(position.Y + ySpeedModel.CurrentSpeed * Time.Delta, minY, maxY);
        position = referencePositionProvider.Position3 with { Y = y };
        // Clamp returns the bound itself, so exact comparison detects a hit. At height 1, speed 2
        // and delta 0.5, a maxY of 1.5 gives 1.5 and zeroes the speed.
        if (y == minY)
            ySpeedModel.OnHitGround();
        else if (y == maxY)
            ySpeedModel.OnHitCeil();

        // The speed changes after the move, so it first counts in the next step.
        if (state == State.Rise)
            ySpeedModel.UpdateRise();
        else
            ySpeedModel.UpdateFall();
    }
}
