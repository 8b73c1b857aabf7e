namespace Melbrin;

/// <summary>The volume scale of each effect channel. Nothing here is saved.</summary>
public static class SoundFxChannelsManager
{
    private static readonly Dictionary<SoundFxChannel, ChannelVolume> channelsVolume =
        Enum.GetValues<SoundFxChannel>().ToDictionary(channel => channel, _ => new ChannelVolume());

    public static ChannelVolume GetChannelVolume(SoundFxChannel channel) => channelsVolume[channel];

    public static void ResetAll()
    {
        foreach (var channel in Enum.GetValues<SoundFxChannel>())
            channelsVolume[channel].Reset();
    }

    /// <summary>One channel's scale, which reads 0 for as long as any mute lock is held.</summary>
    public sealed class ChannelVolume
    {
        private float volumeScale = 1, savedVolumeScale = 1;
        private int muteLocksCount;

        public event Action? OnValueChanged;

        /// <summary>A scale set on a muted channel comes into force when the last lock goes.</summary>
        public float VolumeScale
        {
            get => volumeScale;
            set
            {
                if (muteLocksCount > 0)
                    savedVolumeScale = value;
                else
                    Apply(value);
            }
        }

        /// <summary>A listener told of the change still reads the count from before it.</summary>
        public int MuteLocksCount
        {
            get => muteLocksCount;
            set
            {
                if (value <= 0 && muteLocksCount > 0)
                {
                    Apply(savedVolumeScale);
                }
                else if (value > 0 && muteLocksCount == 0)
                {
                    savedVolumeScale = volumeScale;
                    Apply(0);
                }
                muteLocksCount = Math.Max(0, value);
            }
        }

        public void Reset()
        {
            (muteLocksCount, savedVolumeScale) = (0, 1);
            Apply(1);
        }

        private void Apply(float scale)
        {
            volumeScale = scale;
            OnValueChanged?.Invoke();
        }
    }
}
