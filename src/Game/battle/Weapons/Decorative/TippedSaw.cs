/*
 * Moves its object endlessly from corner to corner, one coroutine step per frame. Each enabling
 * starts again at the start corner, once the field is initialised, and disabling stops the run.
 */
namespace Orlimo.Game;

/// <summary>Runs its object clockwise along the four sides of the field.</summary>
public sealed class TippedSaw : Component
{
    public const int CornersCount = 4;

    /// <summary>Seconds along one side.</summary>
    public float edgeTime;

    /// <summary>From 0, the top left, clockwise to 3.</summary>
    public int startCornerId;

    private PlayField playField = null!;

    protected override void OnCreate() => playField = Entry.Instance.playField;

    protected override void OnEnable() => playField.WhenInited(() => StartRoutine(MoveRound()));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> MoveRound()
    {
        var (center, x, y) = (playField.Transform.Position, playField.HalftWidth, playField.HalftHeight);
        Vector2[] corners = [new(-x, y), new(x, y), new(x, -y), new(-x, -y)];
        Transform.Position = center + corners[startCornerId];
        for (var corner = startCornerId; ;)
        {
            // The remainder wraps the index, so corner 3 is followed by 0.
            corner = (corner + 1) % CornersCount;
            yield return Wait.For(MoveTo(center + corners[corner]));
        }
    }

    private IEnumerable<Wait> MoveTo(Vector2 target)
    {
        var (start, time) = (Transform.Position, 0f);
        // Yields at least once per side, even with an edge time of 0; otherwise the endless loop
        // in MoveRound would never give the frame back.
        do
        {
            time += Time.Delta;
            Transform.Position = Numbers.Lerp(start, target, time < edgeTime ? time / edgeTime : 1);
            yield return Wait.NextFrame;
        }
        while (time < edgeTime);
    }
}
