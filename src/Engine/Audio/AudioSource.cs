namespace Orlimo.Engine;

/// <summary>Plays one clip at a time. Its state and position go by real time, the same with or without a device.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Plays when created, and again whenever it is switched back on.</summary>
    public bool playOnCreate;

    private bool isStarted, needsVoice;
    private double markPosition, markTime;
    private Voice? voice;

    /// <summary>Changing it stops the source.</summary>
    [field: Copied]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    [field: Copied]
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    [field: Copied]
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = value > 0 ? value : 0;
        }
    } = 1;

    [field: Copied]
    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    }

    public bool IsPlaying => isStarted && (Loop || Played < Clip!.Length);

    /// <summary>Seconds into the clip; 0 when nothing plays. Setting it seeks in what is playing.</summary>
    public float Position
    {
        get => IsPlaying ? (float)(Played % Clip!.Length) : 0;
        set
        {
            if (IsPlaying)
                StartAt(MathF.Max(value, 0));
        }
    }

    private double Played => markPosition + (Time.PreciseReal - markTime) * Pitch;

    /// <summary>Starts from the beginning. A source that is switched off, or has no clip, stays silent.</summary>
    public void Play()
    {
        if (IsActiveAndEnabled && Clip is { Length: > 0 })
            StartAt(0);
    }

    public void Stop()
    {
        voice?.Release();
        (voice, isStarted, needsVoice) = (null, false, false);
    }

    protected override void OnEnable()
    {
        if (playOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The mixer learns of changes once a frame, so it never plays a sound whose volume or position is half set up.
    protected override void OnLateFrame()
    {
        if (needsVoice && AudioMixer.Current is { } mixer)
            mixer.Add(voice = new(Clip!.Prepare(), markPosition % Clip.Length, Volume, Pitch, Loop));
        needsVoice = false;
        voice?.Adjust(Volume, Pitch, Loop);
    }

    private void StartAt(double position)
    {
        Stop();
        (isStarted, needsVoice, markPosition, markTime) = (true, true, position, Time.PreciseReal);
    }

    private void Mark() => (isStarted, markPosition, markTime) = (IsPlaying, Position, Time.PreciseReal);
}
