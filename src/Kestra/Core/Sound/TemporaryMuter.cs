namespace Melbrin;

/// <summary>Sets both volumes to zero until it is told to put them back.</summary>
public sealed class TemporaryMuter : Component
{
    private float savedMusicVolume, savedFxVolume;

    public void MuteAudio()
    {
        (savedMusicVolume, savedFxVolume) = (SoundManager.MusicVolume, SoundManager.EffectVolume);
        SoundManager.MusicVolume = 0;
        SoundManager.EffectVolume = 0;
    }

    public void RestoreAudio()
    {
        SoundManager.MusicVolume = savedMusicVolume;
        SoundManager.EffectVolume = savedFxVolume;
    }
}
