/*
 * Describes what one calendar day pays, and pays it. Apply chooses by type: coins go to the player
 * data or through an effect, and the remaining types are ball packs, whose id comes from
 * PackRarity. Nothing here checks or records that the day was paid, so a second call pays again;
 * the caller keeps that rule.
 */
namespace Orlimo.Game;

/// <summary>What a day of the calendar can pay.</summary>
public enum DailyRewardType { AdCoin, RawPrescoin, Prescoin, BallPackRare, BallPackEpic, BallPackLegendary }

/// <summary>One day's reward.</summary>
public struct DailyRewardData
{
    /// <summary>The designer's label; the player never sees it.</summary>
    public string name;

    public DailyRewardType dailyRewardType;
    public int amount, backgroundLevel;

    /// <summary>The rarity that a pack reward guarantees.</summary>
    internal readonly BallRarity PackRarity => dailyRewardType switch
    {
        DailyRewardType.BallPackRare => BallRarity.Rare,
        DailyRewardType.BallPackEpic => BallRarity.Epic,
        DailyRewardType.BallPackLegendary => BallRarity.Legendary,
        _ => throw new NotImplementedException($"No daily reward of type {dailyRewardType}."),
    };

    public readonly void Apply()
    {
        var data = Entry.Data;
        switch (dailyRewardType)
        {
            case DailyRewardType.AdCoin:
                data.AddAdCoins(amount);
                break;
            case DailyRewardType.RawPrescoin:
                Entry.Instance.addRawPresCoinsEffect.AddRawPresCoins(amount);
                break;
            case DailyRewardType.Prescoin:
                data.AddPresCoins(amount);
                Entry.Instance.presCoinInfoPopup.SetActive(true);
                break;
            // A type with no case of its own lands here. PackRarity throws unless it is one of the
            // three packs, and does so before anything is added.
            default:
                data.AddBallPack(GameConst.GetBallPackId(PackRarity), amount);
                break;
        }
    }
}
