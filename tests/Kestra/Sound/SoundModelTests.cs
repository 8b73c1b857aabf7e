/*
 * Checks mute locks on a sound channel and the volume and ending of a controlled source. Channel
 * volumes and the effect volume are static state, which the helpers and the controller reach
 * without being handed them.
 */
namespace Kestra.Tests;

public class SoundModelTests
{
    [Fact]
    public void AChannelIsSilentFromTheFirstLockToTheLastRelease() => Launch.Engine(_ =>
    {
        var (channel, heard) = (SoundFxChannelsManager.GetChannelVolume(SoundFxChannel.Weapon), new List<float>());
        var (mine, theirs) = (new SoundFxChannelHelper { channel = SoundFxChannel.Weapon },
            new SoundFxChannelHelper { channel = SoundFxChannel.Weapon });
        channel.OnValueChanged += () => heard.Add(channel.VolumeScale);
        // Releasing a lock that is not held must not count against the one added next.
        theirs.RemoveMuteLock();
        theirs.AddMuteLock();
        mine.AddPrivateMuteLock(2);
        channel.VolumeScale = 0.5f;
        // Five are released but only two were held; the surplus must not lift the other helper's
        // lock.
        mine.RemovePrivateMuteLock(5);
        Assert.Equal([0], heard);
        theirs.RemoveMuteLock();
        Assert.Equal([0, 0.5f], heard);
    });

    [Fact]
    public void AControlledSourceFollowsTheVolumesAndReportsItsEndOnce() => Launch.Engine(stage =>
    {
        var (source, ends) = (new AudioSource { Clip = new(1, _ => { }), playOnCreate = true }, 0);
        var controller = new SoundEffectController { maxVolume = 0.5f, onFinishPlaying = { () => ends++ } };
        var sound = stage.Add(new SceneObject().With(source, controller));
        // Switching the object off from inside the callback must not report the same ending again.
        controller.onFinishPlaying.Add(() => sound.SetActive(false));
        Assert.Equal(0.42f, source.Volume);
        SoundManager.EffectVolumeScale = 0.5f;
        SoundFxChannelsManager.GetChannelVolume(SoundFxChannel.Default).VolumeScale = 0.5f;
        controller.MaxVolume = 1.7f;
        // Two halvings quarter the volume, and a maximum of 1.7 counts as 1, twice the former 0.5:
        // 0.42 / 4 * 2 is 0.21.
        Assert.Equal(0.21f, source.Volume);

        stage.Wait(2);
        Assert.Equal(1, ends);
        sound.SetActive(true);
        stage.Wait(0.5);
        // Stopping halfway through the one-second clip also counts as an ending.
        sound.SetActive(false);
        Assert.Equal(2, ends);
    });
}
