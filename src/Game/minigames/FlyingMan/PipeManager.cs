namespace Orlimo.Game.FlyingMan;

/// <summary>The parent of the obstacles: it carries them toward the flyer, and keeps adding new ones ahead.</summary>
public sealed class PipeManager : Component
{
    public Transform playerTransform = null!;
    public Man player = null!;
    public Pipe firstPipe = null!;
    public float speed;

    /// <summary>From one pair to the next. It must be above 0.</summary>
    public float interval;

    /// <summary>The last pair is always at least this far ahead.</summary>
    public float minDistanceToPlayer;
    public float centerMinY, centerMaxY;

    private Pipe lastPipe = null!;
    private bool isMoving;

    public void StartMoving()
    {
        if (isMoving)
            return;
        (isMoving, lastPipe) = (true, firstPipe);
        firstPipe.SetCenterY(GetRandomCenterY());
        FillPipes();
    }

    public void FillPipes()
    {
        while (lastPipe.Transform.Position.X - playerTransform.Position.X < minDistanceToPlayer)
            CreateNewPipe();
    }

    public void CreateNewPipe()
    {
        lastPipe = lastPipe.Duplicate(lastPipe.Transform.Parent);
        lastPipe.SetCenterY(GetRandomCenterY());
        lastPipe.Transform.LocalPosition += new Vector2(interval, 0);
    }

    public float GetRandomCenterY() => Chance.Range(centerMinY, centerMaxY);

    protected override void OnFrame()
    {
        if (!isMoving || player.IsDead)
            return;
        Transform.LocalPosition -= new Vector2(speed * Time.Delta, 0);
        FillPipes();
    }
}
