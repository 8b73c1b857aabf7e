namespace Orlimo.Game;

/// <summary>The asset that owns the save record, and repairs it after every load.</summary>
public sealed class PlayerDataObject : WritableDataAsset<PlayerData>
{
    public int test_unlockBallsCount;

    protected override void OnDataLoaded(PlayerData data) => data.CorrectData();
}
