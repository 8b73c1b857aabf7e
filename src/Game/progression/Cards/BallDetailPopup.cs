namespace Orlimo.Game;

/// <summary>One ball's card, large and with its description.</summary>
public sealed class BallDetailPopup : Component
{
    public BallCoreCard ballCoreCard = null!;

    public void Show(int ballId)
    {
        ballCoreCard.ViewBall(ballId);
        Owner.SetActiveExtend(true);
    }
}
