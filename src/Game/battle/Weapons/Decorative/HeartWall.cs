namespace Orlimo.Game;

/// <summary>Lines the four sides of the field with hearts, one after another. Each row runs along its parent's x axis.</summary>
public sealed class HeartWall : Component
{
    public SceneObject heartPrototype = null!;
    public float heartWidth = 0.3f, space = 0.05f;
    public Transform topParent = null!, rightParent = null!, bottomParent = null!, leftParent = null!;
    public int spawnDelayFrames = 2;
    public float spawnHeartDelay = 0.1f;

    // Kept apart from the routine, so that a wall switched off half built is finished when it comes back.
    private Queue<(Transform Parent, float X, bool OpensRow)>? missingHearts;

    protected override void OnCreate() => heartPrototype.SetActive(false);

    protected override void OnEnable() => StartRoutine(BuildAsync());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> BuildAsync()
    {
        for (var frame = 0; frame < spawnDelayFrames; frame++)
            yield return Wait.NextFrame;
        var field = Entry.Instance.playField;
        missingHearts ??= new(
        [
            .. Row(topParent, field.Width, reverse: false),
            .. Row(rightParent, field.Height, reverse: false),
            .. Row(bottomParent, field.Width, reverse: true),
            .. Row(leftParent, field.Height, reverse: true),
        ]);
        while (missingHearts.TryDequeue(out var heart))
        {
            SpawnHeartAt(heart.Parent, heart.X);
            if (!heart.OpensRow)
                yield return Wait.Seconds(spawnHeartDelay);
        }
    }

    /// <summary>From one end to a step past the other.</summary>
    private IEnumerable<(Transform, float, bool)> Row(Transform parent, float length, bool reverse)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var (step, sign) = (heartWidth + space, reverse ? -1 : 1);
        return Enumerable.Range(0, (int)(length / step) + 2)
            .Select(index => (parent, (index * step - length / 2) * sign, index == 0));
    }

    private void SpawnHeartAt(Transform parent, float x)
    {
        var heart = heartPrototype.Duplicate(parent);
        (heart.Transform.LocalPosition, heart.Transform.LocalRotation) = (new(x, 0), 0);
        heart.SetActive(true);
    }
}
