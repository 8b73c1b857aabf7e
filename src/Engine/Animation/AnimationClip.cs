namespace Orlimo.Engine;

/// <summary>A state of an animator: tracks played together for a time, with events along the way.</summary>
public sealed class AnimationClip(string name, float duration, params Track[] tracks)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;

    public Track[] Tracks { get; } = tracks;

    /// <summary>A clip that does not loop holds its last pose, unless it names the clip to play <see cref="Next"/>.</summary>
    public bool Loop { get; init; }

    public string? Next { get; init; }

    /// <summary>Each is called when the clip's progress, from 0 to 1, passes its mark.</summary>
    public List<(float Progress, Action Action)> Events { get; } = [];

    public static AnimationClip Looping(string name, float duration, params Track[] tracks) =>
        new(name, duration, tracks) { Loop = true };

    /// <summary>Adds an event and answers the clip.</summary>
    public AnimationClip At(float progress, Action action)
    {
        Events.Add((progress, action));
        return this;
    }
}
