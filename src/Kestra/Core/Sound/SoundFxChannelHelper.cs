namespace Melbrin;

/// <summary>
/// Takes and releases a channel's mute locks. It counts the private ones, so as to release no more than it took.
/// </summary>
public sealed class SoundFxChannelHelper : Component
{
    public SoundFxChannel channel;

    private int privateMuteLock;

    public void AddMuteLock() => AddMuteLock(1);

    public void AddMuteLock(int count) => SoundFxChannelsManager.GetChannelVolume(channel).MuteLocksCount += count;

    public void RemoveMuteLock() => RemoveMuteLock(1);

    public void RemoveMuteLock(int count) => AddMuteLock(-count);

    public void AddPrivateMuteLock(int count)
    {
        AddMuteLock(count);
        privateMuteLock += count;
    }

    public void RemovePrivateMuteLock(int count) => AddPrivateMuteLock(-Math.Min(privateMuteLock, count));

    public void ReleaseAllPrivateMuteLock() => RemovePrivateMuteLock(privateMuteLock);
}
