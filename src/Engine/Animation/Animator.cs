namespace Orlimo.Engine;

/// <summary>
/// Plays one of its clips at a time, from the first whenever it is switched on, and moves between them by its transitions.
/// </summary>
public sealed class Animator : Component
{
    public List<AnimationClip> clips = [];
    public List<Transition> transitions = [];
    public float speed = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool realTime;

    private readonly Dictionary<string, double> parameters = [];
    private readonly HashSet<string> triggers = [];
    private AnimationClip? current;
    private float progress;
    private int startsCount;
    private bool isAtStart, hasEnded;

    public Animator() { }

    public Animator(params AnimationClip[] clips) => this.clips = [.. clips];

    public string? CurrentClip => current?.Name;

    /// <summary>It stays set until a transition takes it, or the animator is switched off.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => parameters.GetValueOrDefault(name) != 0;

    public int GetInt(string name) => (int)parameters.GetValueOrDefault(name);

    public float GetFloat(string name) => (float)parameters.GetValueOrDefault(name);

    /// <summary>Starts a clip from its beginning, and takes its first pose at once.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                Enter(clip);
                return;
            }
        }
        throw new ArgumentException($"{this} has no clip {name}.", nameof(name));
    }

    internal bool TakeTrigger(string name) => triggers.Remove(name);

    protected override void OnEnable()
    {
        if (clips.Count > 0)
            Enter(clips[0]);
    }

    protected override void OnDisable() => triggers.Clear();

    protected override void OnAnimate()
    {
        foreach (var transition in transitions)
        {
            if ((transition.From is null || transition.From == CurrentClip) && transition.When(this))
            {
                Play(transition.To);
                break;
            }
        }
        if (current is not null && !hasEnded)
            Advance(current, (realTime ? Time.RealDelta : Time.Delta) * speed);
    }

    private void Enter(AnimationClip clip)
    {
        (current, progress, isAtStart, hasEnded) = (clip, 0, true, false);
        startsCount++;
        Pose(clip);
    }

    private void Advance(AnimationClip clip, float seconds)
    {
        var (from, to) = (isAtStart ? -1 : progress, clip.Duration > 0 ? progress + seconds / clip.Duration : 1);
        (progress, isAtStart, hasEnded) = (clip.Loop ? Numbers.Repeat(to, 1) : MathF.Min(to, 1), false, to >= 1 && !clip.Loop);
        Pose(clip);

        // An event may start another clip; this one then has no more to say.
        var start = startsCount;
        foreach (var (mark, action) in clip.Events)
        {
            if (start == startsCount && ((mark > from && mark <= to) || (clip.Loop && mark + 1 <= to)))
                action();
        }
        if (start == startsCount && hasEnded && clip.Next is { } next)
            Play(next);
    }

    private void Pose(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
            track.Apply(progress);
    }
}
