namespace Orlimo.Content;

/// <summary>Small movements that acknowledge something.</summary>
public static class Motion
{
    /// <summary>Answers an action that makes the widget swell for a moment.</summary>
    public static Action Bounce(this SceneObject widget)
    {
        var animator = widget.Add(new Animator(
            new AnimationClip("rest", 0, Track.Scale(widget.Transform, Curve.Constant(1))),
            new AnimationClip("bounce", 0.28f, Track.Scale(widget.Transform, new Curve((0, 1), (0.3f, 1.3f), (1, 1)).Smooth()))));
        animator.realTime = true;
        return () => animator.Play("bounce");
    }
}
