namespace Orlimo.Content;

/// <summary>The music. Each main tune goes round twice, with another instrument in the lead the second time.</summary>
public static partial class Tunes
{
    /// <summary>Keeps the music under the effects when both sliders are level.</summary>
    internal const float Level = 0.7f;

    public static MusicCollection Collection { get; } = new()
    {
        musics = [new("Brick by Brick", BrickByBrick()), new("Paper Clouds", PaperClouds()), new("Rubber Bones", RubberBones())],
    };

    public static AudioClip TimeWarp { get; } = FastForward();
    public static AudioClip Boss { get; } = BigTrouble();

    /// <summary>An object whose looping track replaces the chosen tune for as long as the object is switched on.</summary>
    public static SceneObject While(AudioClip clip)
    {
        var (track, trigger) = (Track(clip), new TemporaryMusicTriggerer());
        // The track leaves for the scene's root, so that it can still fade out once this object is off.
        track.Owner.Add<TransformRootSetter>();
        return new SceneObject("temporary music").Holding(track.Owner).With(trigger,
            new LifecycleEvent { onEnable = { () => trigger.Play(track) }, onDisable = { trigger.StopTemporaryMusic } });
    }

    /// <summary>A looping temporary track on an object of its own, which must be in the scene and on while it plays.</summary>
    public static ScaledAudioClip Track(AudioClip clip)
    {
        var source = new AudioSource { Clip = clip, Loop = true };
        return new SceneObject("track").With(source).Add(new ScaledAudioClip { audioSource = source, maxVolume = Level });
    }
}
