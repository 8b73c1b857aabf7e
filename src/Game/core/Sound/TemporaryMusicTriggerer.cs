namespace Orlimo.Game;

/// <summary>Lets reactions start and stop temporary music.</summary>
public sealed class TemporaryMusicTriggerer : Component
{
    public void Play(ScaledAudioClip track) => LifeTimeMusic.Instance.PlayTemporaryMusic(track);

    public void StopTemporaryMusic() => LifeTimeMusic.Instance.StopTemporaryMusic();
}
