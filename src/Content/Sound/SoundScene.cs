namespace Orlimo.Content;

/// <summary>The music and effect players, which the main scene brings and which then live for the whole run.</summary>
internal static class SoundScene
{
    public static void Install(MainScene scene)
    {
        scene.Entry.musicCollection = Tunes.Collection;
        scene.AddManager(new LifeTimeMusic { maxVolume = Tunes.Level }).Owner.With(
            new AudioSource { Clip = Tunes.Collection.musics[0].audioClip, Loop = true },
            new ResetSoundAfterPrestige());

        var source = new AudioSource();
        var prototype = new SceneObject("effect").With(source).Add(new CommonSoundFxAudioSource { audioSource = source });
        scene.AddManager(new CommonSoundFxPlayer { audioSourcePrototype = prototype });
    }
}
