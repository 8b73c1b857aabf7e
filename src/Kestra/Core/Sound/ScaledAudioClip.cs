namespace Melbrin;

/// <summary>A track that the music player can lay over the main one for a while.</summary>
public sealed class ScaledAudioClip : Component
{
    public AudioSource audioSource = null!;
    public float maxVolume = 1, startTime;

    public bool IsPlaying => audioSource.IsPlaying;

    public void Play()
    {
        audioSource.Play();
        audioSource.Position = startTime;
    }

    public void Stop() => audioSource.Stop();

    public void SetVolumeScale(float scale) => audioSource.Volume = maxVolume * scale;
}
