/*
 * Resolves the point chosen by specialPos to a position on each read, through the current Entry's
 * playFieldCorners. Nothing is cached, so a later read follows corners that have moved, and
 * Entry.Instance must be set before the first one.
 */
namespace Orlimo.Game;

/// <summary>One of the field's named points.</summary>
public sealed class PlayfieldPositionProvider : PositionProvider
{
    public SpecialPos specialPos;

    public enum SpecialPos { Corner_0, Corner_1, Corner_2, Corner_3, TopWall, BottomWall, LeftWall, RightWall, Center }

    /// <summary>
    /// A value outside the enum is accepted by the field and throws only here, on reading.
    /// </summary>
    public override Vector2 Position => specialPos switch
    {
        SpecialPos.Corner_0 => Corners.Corner0.Transform.Position,
        SpecialPos.Corner_1 => Corners.Corner1.Transform.Position,
        SpecialPos.Corner_2 => Corners.Corner2.Transform.Position,
        SpecialPos.Corner_3 => Corners.Corner3.Transform.Position,
        SpecialPos.TopWall => Corners.TopWall,
        SpecialPos.BottomWall => Corners.BottomWall,
        SpecialPos.LeftWall => Corners.LeftWall,
        SpecialPos.RightWall => Corners.RightWall,
        SpecialPos.Center => Corners.Center,
        _ => throw new NotImplementedException($"The field has no point {specialPos}."),
    };

    private static PlayFieldCorners Corners => Entry.Instance.playFieldCorners;
}
