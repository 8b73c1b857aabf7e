/*
 * Holds a flag and a time for each of four boosts. The times are ticks, and the repair of a loaded
 * record returns those outside the calendar to their defaults. The properties pass values straight
 * through, with no check or event.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    public bool isTapBoosted, isCollectBoosted, isBallBoosted, isIncorruptibleBoosted;
    public long lastTimeTapBoosted, lastTimeCollectBoosted, lastTimeBallBoosted, lastTimeIncorruptibleBoosted;

    public bool IsTapBoosted { get => isTapBoosted; set => isTapBoosted = value; }
    public bool IsCollectBoosted { get => isCollectBoosted; set => isCollectBoosted = value; }
    public bool IsBallBoosted { get => isBallBoosted; set => isBallBoosted = value; }
    public long LastTimeTapBoosted { get => lastTimeTapBoosted; set => lastTimeTapBoosted = value; }
    public long LastTimeCollectBoosted { get => lastTimeCollectBoosted; set => lastTimeCollectBoosted = value; }
    public long LastTimeBallBoosted { get => lastTimeBallBoosted; set => lastTimeBallBoosted = value; }
}
