namespace Orlimo.Game;

/// <summary>A one-shot effect for a reaction to play: one clip, or a random one of several.</summary>
public sealed class CommonSoundFxHelper : Component
{
    /// <summary>Keeps it silent in a mini-game that runs without the main game, where there is no player.</summary>
    public bool isInMinigame;
    public AudioClip? audioClip;
    public float volume = 1;
    public SoundFxChannel channel;
    public List<AudioClip> randomAudioClips = [];

    public void Play()
    {
        if (isInMinigame && MiniAPI.IsMockup)
            return;
        var clip = randomAudioClips.Count > 0 ? randomAudioClips.GetRandomItem() : audioClip;
        CommonSoundFxPlayer.Instance.Play(clip, volume, channel);
    }
}
