/*
 * Copies blockA on creation, then moves one tracked x to the left in each late frame, with the
 * leading block at that x and the other blockLength to its right.
 */
namespace Orlimo.Game;

/// <summary>An endless strip that scrolls to the left, made of two blocks that leapfrog each other.</summary>
public sealed class RoadLine : Component
{
    public Transform blockA = null!;
    public float blockLength = 5, swapPosition = -10, speed;

    private Transform leading = null!, blockB = null!;
    private float currentPositionX;

    public void SetPositionX(float blockAX)
    {
        leading.LocalPosition = leading.LocalPosition with { X = blockAX };
        blockB.LocalPosition = blockB.LocalPosition with { X = blockAX + blockLength };
    }

    protected override void OnCreate()
    {
        (leading, blockB) = (blockA, blockA.Owner.Duplicate(blockA.Parent).Transform);
        SetPositionX(currentPositionX);
    }

    protected override void OnLateFrame()
    {
        currentPositionX -= speed * Time.Delta;
        // With length 5 and swap position -10, a leader at -10.1 gives way to the block at -5.1,
        // which stays in place while the old leader jumps to -0.1.
        if (currentPositionX <= swapPosition)
        {
            (leading, blockB) = (blockB, leading);
            currentPositionX += blockLength;
        }
        SetPositionX(currentPositionX);
    }
}
