/*
 * Holds the shared scene, tag, layer, product and leaderboard names, and the numbering that ties
 * slots to balls. Ball ids fall into three groups: the slots' default balls lie within 0 to 26, 27
 * means no ball, and the void balls start at 28. The mobile leaderboard ids are read from Settings
 * on each access, unlike the constants around them.
 */
namespace Orlimo.Game;

/// <summary>The names and ids that the whole game agrees on.</summary>
public static class GameConst
{
    public const string MainSceneName = "main", SplashSceneName = "splash";
    public const string TagStickman = "stickman", TagWall = "wall", TagBall = "ball";
    public const string LayerStickman = "Stickman", LayerDiedStickman = "DiedStickman";
    public const string LayerStickmanShield = "StickmanShield", LayerWall = "Wall";
    public const string AdCoinCurrency = "AdCoin", PresCoinCurrency = "CD", RawPresCoinCurrency = "RD";

    public const string IAPRemoveAds_0 = "orlimo_removeads_0", IAPRemoveAds_1 = "orlimo_removeads_1";
    public const string IAPRemoveAds_2 = "orlimo_removeads_2", IAPRemoveAds_3 = "orlimo_removeads_3";
    public const string IAPRemoveAds_4 = "orlimo_removeads_4";
    public static readonly IReadOnlyList<string> IAPRemoveAdsPacks =
        [IAPRemoveAds_0, IAPRemoveAds_1, IAPRemoveAds_2, IAPRemoveAds_3, IAPRemoveAds_4];
    public const string IAPAdCoin_1 = "orlimo_adcoin_1", IAPAdCoin_2 = "orlimo_adcoin_2", IAPAdCoin_3 = "orlimo_adcoin_3";
    public const string IAPAdCoin_4 = "orlimo_adcoin_4", IAPAdCoin_5 = "orlimo_adcoin_5";

    public const string SteamLevelLeaderboardId = "Level", SteamKillsLeaderboardId = "kills";
    public const string SteamHatLeaderboard = "Hat", SteamDebrisLeaderboard = "Debris";

    /// <summary>
    /// AllBallSlotsCount also sets the length of the void ball range, and defaultBallForSlots needs
    /// one entry for each slot, so these must change together.
    /// </summary>
    public const int AllBallSlotsCount = 20, MaxWeaponStars = 6, MaxWeaponRank = 3, MaxDailyRewardConsecutiveDay = 29;

    /// <summary>Stands for no ball. The void balls follow it, one for each slot.</summary>
    public const int LockedSlotBallId = 27;

    /// <summary>
    /// The end is exclusive: 28 + 20 = 48, so the void ids run from 28 to 47.
    /// </summary>
    private const int voidBallStartId = 28, voidBallEndId = voidBallStartId + AllBallSlotsCount;

    /// <summary>
    /// The index is the slot and the entry is its ball id. The ids have gaps, so the two differ
    /// from slot 3 on, which holds ball 7.
    /// </summary>
    private static readonly List<int> defaultBallForSlots =
        [0, 1, 2, 7, 8, 10, 11, 12, 14, 15, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26];

    public static string MobileLevelLeaderboardId => Settings.Get("leaderboards:level");
    public static string MobileKillsLeaderboardId => Settings.Get("leaderboards:kills");
    public static string MobileHatLeaderboardId => Settings.Get("leaderboards:hat");
    public static string MobileDebrisLeaderboardId => Settings.Get("leaderboards:debris");

    /// <summary>
    /// A slot outside 0 to 19 throws, as the list has 20 entries.
    /// </summary>
    public static int GetDefaultBallForSlot(int slotId) => defaultBallForSlots[slotId];

    /// <summary>
    /// Slot 0 gives 28 and slot 19 gives 47. The slot is not checked here, so the caller must keep
    /// it in range.
    /// </summary>
    public static int GetVoidBallForSlot(int slotId) => voidBallStartId + slotId;

    public static int GetRandomVoidBallId() => Chance.Range(voidBallStartId, voidBallEndId);

    /// <summary>
    /// The bounds leave out both 27, the locked slot's id, and 48.
    /// </summary>
    public static bool IsVoidBall(int ballId) => ballId is >= voidBallStartId and < voidBallEndId;

    /// <summary>The pack that guarantees a rarity; -1 for the default rarity, which has none.</summary>
    public static int GetBallPackId(BallRarity guaranteedRarity) => Enum.IsDefined(guaranteedRarity)
        ? (int)guaranteedRarity - 1
        : throw new NotImplementedException($"No pack guarantees the rarity {guaranteedRarity}.");
}
