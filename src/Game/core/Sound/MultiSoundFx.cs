namespace Orlimo.Game;

/// <summary>A source that, asked to play while it is busy, has a pooled copy of itself play instead.</summary>
public sealed class MultiSoundFx : GeneralPoolMember
{
    /// <summary>Left unset, the one on this object.</summary>
    public AudioSource? audioSource;

    private bool inited;

    private AudioSource Source => audioSource ??= Get<AudioSource>();

    public void Play()
    {
        if (!inited)
            Init();
        var player = InPool || Source.IsPlaying ? (MultiSoundFx)Pool!.TakeInstance(PrototypeId, forceCloning: true) : this;
        player.PlayAsInstance();
    }

    public void PlayAsInstance()
    {
        Enabled = true;
        Source.Play();
    }

    public void Init()
    {
        Entry.Instance.GeneralPool.TryPushPrototype(this);
        (Pool, inited) = (Entry.Instance.GeneralPool, true);
    }

    protected override void OnFrame()
    {
        if (Source.IsPlaying)
            return;
        TryReturnToPool();
        Enabled = false;
    }
}
