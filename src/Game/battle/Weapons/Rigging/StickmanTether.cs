namespace Orlimo.Game;

/// <summary>Runs a line from its object to the stickman: slack like a hose, or jagged like a bolt.</summary>
public sealed class StickmanTether : StickmanWatcher
{
    public LineRenderer line = null!;

    /// <summary>How far the middle hangs down, and how far the inner points jump about.</summary>
    public float sag, jitter;

    protected override void OnEnable() => Lay();

    protected override void OnLateFrame()
    {
        if (Time.Delta > 0)
            Lay();
    }

    private void Lay()
    {
        var (from, to, last) = (Transform.Position, Target, line.points.Count - 1);
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var shake = i == 0 || i == last ? default : Chance.InsideUnitCircle * jitter;
            line.points[i] = Vector2.Lerp(from, to, along) + new Vector2(0, -sag * 4 * along * (1 - along)) + shake;
        }
    }
}
