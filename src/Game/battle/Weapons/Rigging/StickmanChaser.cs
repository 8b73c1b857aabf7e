namespace Orlimo.Game;

/// <summary>Glides after the stickman without leaving the field.</summary>
public sealed class StickmanChaser : StickmanWatcher
{
    public Vector2 offset;

    /// <summary>How eagerly it closes the gap: at 1, by about two thirds in a second.</summary>
    public float eagerness = 4;

    /// <summary>The distance kept from the walls.</summary>
    public float margin;

    /// <summary>Otherwise it is beside him the moment it is switched on.</summary>
    public bool startsWhereItIs;

    private Vector2 Goal
    {
        get
        {
            var playField = Entry.Instance.playField;
            var room = Rect.Around(playField.Transform.Position, new(playField.Width, playField.Height)).Inflated(-margin);
            return Vector2.Clamp(Target + offset, room.Min, room.Max);
        }
    }

    protected override void OnEnable()
    {
        if (!startsWhereItIs)
            Transform.Position = Goal;
    }

    protected override void OnFrame() =>
        Transform.Position = Numbers.Lerp(Transform.Position, Goal, 1 - MathF.Exp(-eagerness * Time.Delta));
}
