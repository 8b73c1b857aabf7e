namespace Orlimo.Game;

/// <summary>One hat. The smaller its weight, the rarer it is and the more it scores and pays.</summary>
public sealed record HatInfo
{
    public string name = "", description = "", sharingImageUrl = "";
    public Sprite sprite = null!;
    public float weight;

    /// <summary>The coin reward, as a percentage of the next slot's price.</summary>
    public float nextBallPricePercentage;
    public double minRewardValue;

    public long RawPresCoinsReward => (long)(1 / weight);

    public double GetRewardValue() => InterAdsRewardController.GetCoinsValue(nextBallPricePercentage) + minRewardValue;
}
