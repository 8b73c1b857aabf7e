namespace Orlimo.Engine;

/// <summary>Moves an animator to a clip once a condition holds.</summary>
/// <param name="From">The only clip that it leaves; none for any.</param>
public sealed record Transition(string? From, string To, Func<Animator, bool> When)
{
    /// <summary>A trigger also restarts the clip that it leads to.</summary>
    public static Transition OnTrigger(string trigger, string to, string? from = null) =>
        new(from, to, animator => animator.TakeTrigger(trigger));

    public static Transition OnBool(string parameter, bool value, string to, string? from = null) =>
        new(from, to, animator => animator.GetBool(parameter) == value && animator.CurrentClip != to);

    public static Transition OnInt(string parameter, int value, string to, string? from = null) =>
        new(from, to, animator => animator.GetInt(parameter) == value && animator.CurrentClip != to);
}
