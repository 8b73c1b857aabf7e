namespace Orlimo.Game;

/// <summary>Lines the four sides of the field with hearts, one after another. Each row runs along its parent's x axis.</summary>
public sealed class HeartWall : Component
{
    public SceneObject heartPrototype = null!;
    public float heartWidth = 0.3f, space = 0.05f;

    /// <summary>They hold nothing but their hearts.</summary>
    public Transform topParent = null!, rightParent = null!, bottomParent = null!, leftParent = null!;
    public int spawnDelayFrames = 2;
    public float spawnHeartDelay = 0.1f;

    protected override void OnCreate() => heartPrototype.SetActive(false);

    protected override void OnEnable() => StartRoutine(BuildAsync());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> BuildAsync()
    {
        for (var frame = 0; frame < spawnDelayFrames; frame++)
            yield return Wait.NextFrame;
        var field = Entry.Instance.playField;
        yield return Wait.For(SpawnHeartsAt(topParent, field.Width, reverse: false));
        yield return Wait.For(SpawnHeartsAt(rightParent, field.Height, reverse: false));
        yield return Wait.For(SpawnHeartsAt(bottomParent, field.Width, reverse: true));
        yield return Wait.For(SpawnHeartsAt(leftParent, field.Height, reverse: true));
    }

    /// <summary>From one end to a step past the other. A row that was switched off half built goes on where it stopped.</summary>
    private IEnumerable<Wait> SpawnHeartsAt(Transform parent, float length, bool reverse)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var (step, sign) = (heartWidth + space, reverse ? -1 : 1);
        for (var index = parent.Children.Count; index < (int)(length / step) + 2; index++)
        {
            SpawnHeartAt(parent, (index * step - length / 2) * sign);
            if (index > 0)
                yield return Wait.Seconds(spawnHeartDelay);
        }
    }

    private void SpawnHeartAt(Transform parent, float x)
    {
        var heart = heartPrototype.Duplicate(parent);
        (heart.Transform.LocalPosition, heart.Transform.LocalRotation) = (new(x, 0), 0);
        heart.SetActive(true);
    }
}
