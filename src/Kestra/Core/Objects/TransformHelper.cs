namespace Kestra;

/// <summary>Shortcuts that set some coordinates of a transform and keep the others, and three sort orders.</summary>
public static class TransformHelper
{
    public static void SetLocalPositionX(Transform transform, float newX) => transform.SetLocalPositionX(newX);

    public static void SetLocalPositionY(Transform transform, float newY) => transform.SetLocalPositionY(newY);

    public static void SetLocalScaleX(Transform transform, float newX) =>
        transform.LocalScale = transform.LocalScale with { X = newX };

    public static void SetLocalScaleY(Transform transform, float newY) =>
        transform.LocalScale = transform.LocalScale with { Y = newY };

    public static void SetLocalPositionXY(Transform transform, Vector2 position) => transform.LocalPosition = position;

    public static void SetPositionXY(Transform transform, Vector2 position) => transform.Position = position;

    /// <summary>From left to right in the world.</summary>
    public sealed class TransformPositionXComparer : IComparer<Transform>
    {
        public int Compare(Transform? x, Transform? y) => x!.Position.X.CompareTo(y!.Position.X);
    }

    /// <summary>From bottom to top in the world.</summary>
    public sealed class TransformPositionYComparer : IComparer<Transform>
    {
        public int Compare(Transform? x, Transform? y) => x!.Position.Y.CompareTo(y!.Position.Y);
    }

    /// <summary>In the order of siblings.</summary>
    public sealed class TransformSilblingIndexComparer : IComparer<Transform>
    {
        public int Compare(Transform? x, Transform? y) => x!.SiblingIndex.CompareTo(y!.SiblingIndex);
    }
}
