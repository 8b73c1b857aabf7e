namespace Kestra;

/// <summary>Answers where a point is now.</summary>
public interface IPositionProvider
{
    Vector2 Position { get; }
}

/// <summary>A point that movers and effects can aim at without knowing how it is found.</summary>
public abstract class PositionProvider : Component, IPositionProvider
{
    public abstract Vector2 Position { get; }

    /// <summary>The point with its depth, which is 0 unless the source has one.</summary>
    public virtual Vector3 Position3 => new(Position, 0);
}

/// <summary>A source whose point has a depth.</summary>
public abstract class DeepPositionProvider : PositionProvider
{
    public sealed override Vector2 Position => Position3.XY();
    public abstract override Vector3 Position3 { get; }
}
