namespace Melbrin;

/// <summary>Keeps one source at the effect volume of its channel, and reports when its sound is over.</summary>
public sealed class SoundEffectController : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public AudioSource? audioSource;
    public SoundFxChannel channel;
    public bool setVolumeEveryFrame;
    public float maxVolume = 1;
    public EventList onFinishPlaying = new();

    private SoundFxChannelsManager.ChannelVolume? channelVolume;
    private bool lastPlayingState;

    public AudioSource AudioSource { get => audioSource ??= Get<AudioSource>(); set => audioSource = value; }

    public float MaxVolume
    {
        get => maxVolume;
        set
        {
            maxVolume = Numbers.Clamp01(value);
            ApplyVolume();
        }
    }

    public float GetVolume() => maxVolume * SoundManager.EffectVolume * (channelVolume?.VolumeScale ?? 1);

    protected override void OnEnable()
    {
        channelVolume = SoundFxChannelsManager.GetChannelVolume(channel);
        ApplyVolume();
        lastPlayingState = AudioSource.IsPlaying;
        SoundManager.OnAudioSettingChange += ApplyVolume;
        channelVolume.OnValueChanged += ApplyVolume;
    }

    protected override void OnDisable()
    {
        SoundManager.OnAudioSettingChange -= ApplyVolume;
        channelVolume!.OnValueChanged -= ApplyVolume;
        if (lastPlayingState)
            onFinishPlaying.Invoke();
    }

    protected override void OnFrame()
    {
        if (setVolumeEveryFrame)
            ApplyVolume();
        // Noted first, so that a listener which switches this object off is not told a second time.
        (var wasPlaying, lastPlayingState) = (lastPlayingState, AudioSource.IsPlaying);
        if (wasPlaying && !lastPlayingState)
            onFinishPlaying.Invoke();
    }

    private void ApplyVolume() => AudioSource.Volume = GetVolume();
}
