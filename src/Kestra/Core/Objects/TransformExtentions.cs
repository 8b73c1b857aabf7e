/*
 * Each method reads a position, makes a copy with one coordinate changed and assigns it back,
 * which is what moves the transform. The first two work in world space, the local ones relative to
 * the parent.
 */
namespace Lumo;

/// <summary>Sets one coordinate of a position and keeps the others.</summary>
public static class TransformExtentions
{
    public static void SetPositionX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetPositionY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetLocalPositionX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };
}
