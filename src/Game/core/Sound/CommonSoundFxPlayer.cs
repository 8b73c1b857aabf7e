namespace Orlimo.Game;

/// <summary>Plays one-shot effects on pooled sources. It never refuses one: the pool grows instead.</summary>
public sealed class CommonSoundFxPlayer : Component
{
    public CommonSoundFxAudioSource audioSourcePrototype = null!;

    public static CommonSoundFxPlayer Instance { get; private set; } = null!;

    public void Play(AudioClip? clip, float volume, SoundFxChannel channel) =>
        Entry.Instance.GeneralPool.Take(audioSourcePrototype).Play(clip, volume, channel);

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }
}
