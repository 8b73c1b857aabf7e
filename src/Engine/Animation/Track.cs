/*
 * Wraps a curve or gradient and a setter in one delegate, which Animator calls with the clip's
 * progress each time it poses the clip. A target is captured when its track is built. Tracks run
 * in array order, so of two that write the same value, the later one wins.
 */
namespace Orlimo.Engine;

/// <summary>One animated value. Its curve runs from 0 to 1 over the length of the clip.</summary>
/// <param name="Apply">Takes the clip's progress.</param>
public sealed record Track(Action<float> Apply)
{
    public static Track Of(Curve curve, Action<float> set) => new(progress => set(curve.Evaluate(progress)));

    public static Track X(Transform target, Curve curve) =>
        Of(curve, x => target.LocalPosition = target.LocalPosition with { X = x });

    public static Track Y(Transform target, Curve curve) =>
        Of(curve, y => target.LocalPosition = target.LocalPosition with { Y = y });

    public static Track Rotation(Transform target, Curve curve) => Of(curve, degrees => target.LocalRotation = degrees);

    public static Track Scale(Transform target, Curve curve) => Of(curve, scale => target.LocalScale = new(scale));

    public static Track ScaleX(Transform target, Curve curve) =>
        Of(curve, x => target.LocalScale = target.LocalScale with { X = x });

    public static Track ScaleY(Transform target, Curve curve) =>
        Of(curve, y => target.LocalScale = target.LocalScale with { Y = y });

    public static Track Alpha(Renderer target, Curve curve) => Of(curve, alpha => target.color = target.color.WithAlpha(alpha));

    /// <summary>
    /// Replaces the whole colour, alpha included, so an Alpha track on the same renderer must come
    /// after this one to count.
    /// </summary>
    public static Track Tint(Renderer target, Gradient gradient) => new(progress => target.color = gradient.Evaluate(progress));
}
