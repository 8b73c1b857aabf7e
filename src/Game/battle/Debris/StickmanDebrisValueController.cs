namespace Orlimo.Game;

/// <summary>Pays for a collected piece of debris: about a tap's worth, and more for a bigger piece.</summary>
public sealed class StickmanDebrisValueController : Component
{
    public float minValue = 10;
    public Transform? scaleReference;

    public void AddValue()
    {
        var (data, balance) = (Entry.Data, Entry.Instance.gameBalance);
        var value = balance.GetTapValue(data.tapLevel) * (data.isTapBoosted ? balance.tapBoostPower : 1)
            * (scaleReference?.LocalScale.X ?? 1);
        value = Math.Max(value, minValue);
        data.AddCoins(value);
        Entry.Instance.collectedCoinsEffect.CollectCoins(value);
        data.debrisScore++;
        MultiLeaderboard.ReportDebrisScoreToLeaderboard();
        MyAnalytics.LogCollectDebris();
    }
}
