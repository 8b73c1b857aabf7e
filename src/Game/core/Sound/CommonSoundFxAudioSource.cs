/*
 * Plays a clip and keeps its volume in step with the sound settings and its channel while it runs.
 * The settings are followed from OnEnable, the channel only from Play, and OnDisable lets go of
 * both.
 */
namespace Orlimo.Game;

/// <summary>A pooled source that plays one clip at its channel's volume and then goes back to the pool.</summary>
public sealed class CommonSoundFxAudioSource : GeneralPoolMember
{
    public AudioSource audioSource = null!;

    private float currentPlayVolume;
    private SoundFxChannelsManager.ChannelVolume? channelVolume;

    public void Play(AudioClip? clip, float volume, SoundFxChannel channel)
    {
        // The old channel must be let go before the field is replaced, or a reused source would
        // still answer to it.
        channelVolume?.OnValueChanged -= ApplyVolume;
        channelVolume = SoundFxChannelsManager.GetChannelVolume(channel);
        channelVolume.OnValueChanged += ApplyVolume;
        (currentPlayVolume, audioSource.Clip) = (volume, clip);
        ApplyVolume();
        audioSource.Play();
        StartRoutine(ReturnAsync());
    }

    /// <summary>
    /// Before the first Play there is no channel, and its scale counts as 1. Otherwise 0.5, 0.8 and
    /// 0.5 give 0.2.
    /// </summary>
    public float GetVolume() => currentPlayVolume * SoundManager.EffectVolume * (channelVolume?.VolumeScale ?? 1);

    protected override void OnEnable()
    {
        ApplyVolume();
        SoundManager.OnAudioSettingChange += ApplyVolume;
    }

    protected override void OnDisable()
    {
        channelVolume?.OnValueChanged -= ApplyVolume;
        SoundManager.OnAudioSettingChange -= ApplyVolume;
    }

    private void ApplyVolume() => audioSource.Volume = GetVolume();

    private IEnumerable<Wait> ReturnAsync()
    {
        while (audioSource.IsPlaying)
            yield return Wait.NextFrame;
        TryReturnToPool();
    }
}
