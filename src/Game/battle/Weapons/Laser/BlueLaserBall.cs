namespace Orlimo.Game;

/// <summary>A laser that also freezes the stickman for as long as it rests on him.</summary>
public sealed class BlueLaserBall : RedLaserBall
{
    /// <summary>Seconds of freezing for each second of beam.</summary>
    public float freezeTimeFactor = 3;

    protected override void OnHitPlayerThisFrame(bool hitLastFrame) =>
        StickmanManager.CurrentStickman.AddFreezeTime(Time.Delta * freezeTimeFactor);
}
