namespace Orlimo.Content;

/// <summary>Chainable placing of things in the world, in their parent's space.</summary>
public static class WorldPlacing
{
    public static SceneObject PlacedAt(this SceneObject node, float x, float y)
    {
        node.Transform.LocalPosition = new(x, y);
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Transform.LocalRotation = degrees;
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.Transform.LocalScale = new(scale);
        return node;
    }

    /// <summary>The point of its picture that lies on the object: (0, 0) is the bottom left.</summary>
    public static SceneObject Pivoted(this SceneObject node, float x, float y)
    {
        node.Get<SpriteRenderer>().pivot = new(x, y);
        return node;
    }

    /// <summary>Plays the tracks round and round. They are made for the object's transform.</summary>
    public static SceneObject Looping(this SceneObject node, float seconds, Func<Transform, Track[]> tracks) =>
        node.With(new Animator(AnimationClip.Looping("loop", seconds, tracks(node.Transform))));
}
