namespace Orlimo.Content;

/// <summary>
/// A recipe for an effect, with its channel and its volume from 0 to 1 (a button is about 0.25, a fanfare 0.5).
/// Keep it in a static field, and bind <see cref="Play"/> to an event list: <c>onHit = { Sounds.Hit.Play }</c>.
/// </summary>
public sealed class Sound(SoundFxChannel channel, float volume, params IEnumerable<Tone> tones) : Asset
{
    private readonly Tone[] tones = [.. tones];
    private CommonSoundFxHelper? player;

    /// <summary>One for each pitch that it may be played at.</summary>
    public IReadOnlyList<AudioClip> Clips { get => field ??= [Mixdown.OneShot(tones)]; private init; }

    /// <summary>The same sound at a slightly different pitch each time, for one that is heard often.</summary>
    /// <param name="spread">The most by which the pitch strays, as a fraction.</param>
    public Sound Varied(float spread = 0.08f) =>
        new(channel, volume, tones) { Clips = [.. Enumerable.Range(-2, 5).Select(n => Transposed(1 + spread * n / 2))] };

    /// <summary>Plays this sound or one of the others, at this one's volume.</summary>
    public Sound Or(params IEnumerable<Sound> others) =>
        new(channel, volume, tones) { Clips = [.. Clips, .. others.SelectMany(other => other.Clips)] };

    /// <summary>Plays once on a pooled source. Before the main scene has brought the player, it is silent.</summary>
    public void Play()
    {
        if (CommonSoundFxPlayer.Instance is not null)
            (player ??= Player()).Play();
    }

    /// <summary>A component that plays it once on request, for a setting that wants one.</summary>
    public CommonSoundFxHelper Player() => new()
    {
        channel = channel,
        volume = volume,
        randomAudioClips = [.. Clips],
        isInMinigame = channel == SoundFxChannel.MinigameFx,
    };

    /// <summary>A component that plays it once whenever its object is switched on.</summary>
    public LifecycleEvent OnEnable() => new() { onEnable = { Play } };

    /// <summary>
    /// An object with a source of its own, at the channel's volume, for rules that start and stop it themselves.
    /// </summary>
    public SceneObject Source() => Controlled(new() { Clip = Clips[0] });

    /// <summary>An object that loops it for as long as it is switched on. Make the tones <see cref="Tone.Held"/>.</summary>
    public SceneObject Loop() => Controlled(new()
    {
        Clip = Mixdown.Clip(tones.Max(tone => tone.Delay + tone.Seconds), tones),
        Loop = true,
        playOnCreate = true,
    });

    private AudioClip Transposed(float ratio) =>
        Mixdown.OneShot([.. tones.Select(tone => tone with { Hertz = tone.Hertz * ratio })]);

    private SceneObject Controlled(AudioSource source) => new SceneObject("sound")
        .With(source, new SoundEffectController { audioSource = source, channel = channel, maxVolume = volume });
}
