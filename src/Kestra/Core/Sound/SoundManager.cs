namespace Varn;

/// <summary>The player's saved volumes and tune. A volume reads as its saved value times a scale that is never saved.</summary>
public static class SoundManager
{
    public const float DefaultEffectVolume = 0.84f, DefaultMusicVolume = 0.5f;
    private const string EffectVolumeKey = "EffectVolume", MusicVolumeKey = "MusicVolume", MusicIdKey = "MusicId";

    private static float effectVolume, musicVolume, effectVolumeScale = 1, musicVolumeScale = 1;
    private static int musicId;

    static SoundManager() => LoadSetting();

    public static event Action? OnAudioSettingChange, OnMusicIdChanged;

    public static float EffectVolume { get => effectVolume * effectVolumeScale; set => SetVolume(ref effectVolume, value); }
    public static float MusicVolume { get => musicVolume * musicVolumeScale; set => SetVolume(ref musicVolume, value); }
    public static float EffectVolumeScale { get => effectVolumeScale; set => SetScale(ref effectVolumeScale, value); }
    public static float MusicVolumeScale { get => musicVolumeScale; set => SetScale(ref musicVolumeScale, value); }

    /// <summary>How many tunes there are to choose from. The music player sets it.</summary>
    public static int MusicCount { get; set; } = int.MaxValue;

    /// <summary>Always reads as the index of a tune, whatever was stored.</summary>
    public static int MusicId
    {
        get => Math.Max(0, Math.Min(musicId, MusicCount - 1));
        set
        {
            musicId = value;
            SaveSetting();
            OnMusicIdChanged?.Invoke();
        }
    }

    public static void LoadSetting()
    {
        effectVolume = Preferences.GetFloat(EffectVolumeKey, DefaultEffectVolume);
        musicVolume = Preferences.GetFloat(MusicVolumeKey, DefaultMusicVolume);
        musicId = Preferences.GetInt(MusicIdKey);
    }

    public static void SaveSetting()
    {
        Preferences.SetFloat(EffectVolumeKey, effectVolume);
        Preferences.SetFloat(MusicVolumeKey, musicVolume);
        Preferences.SetInt(MusicIdKey, musicId);
    }

    private static void SetVolume(ref float volume, float value)
    {
        volume = value;
        SaveSetting();
        OnAudioSettingChange?.Invoke();
    }

    private static void SetScale(ref float scale, float value)
    {
        scale = value;
        OnAudioSettingChange?.Invoke();
    }
}
