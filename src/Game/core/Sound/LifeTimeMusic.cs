namespace Orlimo.Game;

/// <summary>The one music player. It plays the chosen tune, and cross-fades to temporary tracks and back.</summary>
public sealed class LifeTimeMusic : Component
{
    public bool setVolumeEveryFrame;

    /// <summary>Of the main track only: a temporary track has its own.</summary>
    public float maxVolume = 1;
    public float startTransitionTime = 0.5f, finishTransitionTime = 0.5f;

    private readonly List<ScaledAudioClip> temporaryMusic = [];
    private AudioSource audioSource = null!;

    /// <summary>The main track's share of the cross-fade.</summary>
    private float volumeScale = 1;
    private float temporaryVolumeScale = 1;
    private bool isPlayingTemporaryMusic, forceStopTemporaryMusic;

    public static LifeTimeMusic Instance { get; private set; } = null!;

    public bool SetVolumeEveryFrame { get => setVolumeEveryFrame; set => setVolumeEveryFrame = value; }

    public float MaxVolume
    {
        get => maxVolume;
        set
        {
            maxVolume = value;
            SetAllPlayingAudioSourcesVolume();
        }
    }

    /// <summary>A track that comes while others play joins them, and the main track returns when none is left.</summary>
    public void PlayTemporaryMusic(ScaledAudioClip track)
    {
        temporaryMusic.Add(track);
        if (!isPlayingTemporaryMusic)
        {
            StartRoutine(TemporaryMusicAsync());
            return;
        }
        track.SetVolumeScale(temporaryVolumeScale);
        track.Play();
    }

    /// <summary>A fade in that has begun is finished first.</summary>
    public void StopTemporaryMusic() => forceStopTemporaryMusic = true;

    /// <summary>Changes to the chosen tune. A silent player stays silent.</summary>
    public void UpdateAudioClip()
    {
        var wasPlaying = audioSource.IsPlaying;
        audioSource.Clip = Entry.Instance.musicCollection.musics[SoundManager.MusicId].audioClip;
        if (wasPlaying)
            audioSource.Play();
    }

    public float GetVolume() => maxVolume * SoundManager.MusicVolume * volumeScale;

    public float GetTemporaryMusicVolumeScale() => (1 - volumeScale) * SoundManager.MusicVolume;

    public bool IsAnyTemporaryMusicPlaying() => temporaryMusic.Exists(static track => track.IsPlaying);

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }
        (Instance, audioSource) = (this, Get<AudioSource>());
        SoundManager.MusicCount = Entry.Instance.musicCollection.musics.Count;
        SetAllPlayingAudioSourcesVolume();
        SoundManager.OnAudioSettingChange += SetAllPlayingAudioSourcesVolume;
        SoundManager.OnMusicIdChanged += UpdateAudioClip;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        ClearTemporaryMusic();
        audioSource.Play();
        volumeScale = 1;
        SetAllPlayingAudioSourcesVolume();
    }

    protected override void OnFirstFrame() => UpdateAudioClip();

    protected override void OnFrame()
    {
        if (setVolumeEveryFrame)
            SetAllPlayingAudioSourcesVolume();
    }

    private IEnumerable<Wait> TemporaryMusicAsync()
    {
        (isPlayingTemporaryMusic, forceStopTemporaryMusic) = (true, false);
        PlayAllTemporaryMusic();
        yield return Wait.For(RoutineHelper.DoFor(progress => Transit(progress, inverse: false), startTransitionTime));
        yield return Wait.Until(() => forceStopTemporaryMusic || !IsAnyTemporaryMusicPlaying());
        yield return Wait.For(RoutineHelper.DoFor(progress => Transit(progress, inverse: true), finishTransitionTime));
        ClearTemporaryMusic();
    }

    private void Transit(float progress, bool inverse)
    {
        volumeScale = inverse ? progress : 1 - progress;
        SetAllPlayingAudioSourcesVolume();
    }

    private void SetAllPlayingAudioSourcesVolume()
    {
        audioSource.Volume = GetVolume();
        // Kept fresh here rather than only in a fade, or a track that joined later would sound through a muted game.
        temporaryVolumeScale = GetTemporaryMusicVolumeScale();
        foreach (var track in temporaryMusic)
            track.SetVolumeScale(temporaryVolumeScale);
    }

    private void PlayAllTemporaryMusic() => temporaryMusic.ForEach(track => track.Play());

    private void StopAllTemporaryMusic() => temporaryMusic.ForEach(track => track.Stop());

    private void ClearTemporaryMusic()
    {
        StopAllTemporaryMusic();
        temporaryMusic.Clear();
        isPlayingTemporaryMusic = false;
    }
}
