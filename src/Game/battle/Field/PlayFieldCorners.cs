/*
 * Derives the corner objects' positions and the wall points from the play field's centre and half
 * sizes. Creation waits for the field to be measured, then a short routine places everything at
 * the end of two frames. Later changes to the field show only after another call to UpdateCorners.
 */
namespace Orlimo.Game;

/// <summary>The field's corners, clockwise from the top left, and its walls' middles; valid after the first frame.</summary>
public sealed class PlayFieldCorners : Component
{
    private const int Iterations = 2;

    public SceneObject corner0 = null!, corner1 = null!, corner2 = null!, corner3 = null!;

    private PlayField playField = null!;

    public SceneObject Corner0 => corner0;
    public SceneObject Corner1 => corner1;
    public SceneObject Corner2 => corner2;
    public SceneObject Corner3 => corner3;
    public Vector2 TopWall { get; set; }
    public Vector2 BottomWall { get; set; }
    public Vector2 LeftWall { get; set; }
    public Vector2 RightWall { get; set; }
    public Vector2 Center { get; set; }

    public void UpdateCorners()
    {
        // For a field 6 wide and 10 high centred on (0, 0), corner0 lands at (-3, 5) and corner2
        // at (3, -5).
        var (right, up) = (new Vector2(playField.HalftWidth, 0), new Vector2(0, playField.HalftHeight));
        Center = playField.Transform.Position;
        (TopWall, BottomWall, LeftWall, RightWall) = (Center + up, Center - up, Center - right, Center + right);
        corner0.Transform.Position = TopWall - right;
        corner1.Transform.Position = TopWall + right;
        corner2.Transform.Position = BottomWall + right;
        corner3.Transform.Position = BottomWall - right;
    }

    protected override void OnCreate()
    {
        playField = Entry.Instance.playField;
        // Works in either order of creation: the routine starts now if the field is measured,
        // otherwise once it is.
        playField.WhenInited(() => StartRoutine(CornerLoop()));
    }

    private IEnumerable<Wait> CornerLoop()
    {
        for (var i = 0; i < Iterations; i++)
        {
            yield return Wait.EndOfFrame;
            UpdateCorners();
        }
    }
}
