namespace Orlimo.Content;

/// <summary>The players that the main scene brings, and that then live for the whole run.</summary>
public static class SoundScene
{
    /// <summary>Keeps the music under the effects when both sliders are level.</summary>
    internal const float MusicLevel = 0.55f;

    public static SceneObject MusicPlayer() => new SceneObject("music").With(
        new AudioSource { Clip = Tunes.Collection.musics[0].audioClip, Loop = true },
        new LifeTimeMusic { maxVolume = MusicLevel },
        new ResetSoundAfterPrestige());

    public static SceneObject EffectsPlayer()
    {
        var source = new AudioSource();
        var prototype = new SceneObject("effect").With(source).Add(new CommonSoundFxAudioSource { audioSource = source });
        return new SceneObject("effects").With(new CommonSoundFxPlayer { audioSourcePrototype = prototype });
    }
}
