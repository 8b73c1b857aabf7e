/*
 * Gives the rest of the game its shared tables, managers and popups, read as fields of
 * Entry.Instance. The null! initialisers only quiet the compiler, so a reference left unset fails
 * where it is first used. Entry.OnCreate needs playerDataObject and playerDataSaver at once, for
 * the install time and the time away, and LifeTimeMusic reads musicCollection in its own creation.
 * A mini-game that runs on its own has no entry, so code shared with one has to check
 * MiniAPI.IsMockup before it comes here.
 */
namespace Orlimo.Game;

public sealed partial class Entry
{
    // Tables and tuning
    public PlayerDataObject playerDataObject = null!;
    public GameBalance gameBalance = null!;
    public HatsSetting hatsSetting = null!;
    public TapSkinsSetting tapSkinsSetting = null!;
    public DailyRewardDataSetting dailyRewardDataSetting = null!;
    public BallPacksSetting ballPacksSetting = null!;
    public BallRarityColorsSetting ballRarityColor = null!;
    public MinigameSetting minigameSetting = null!;
    public AchievementSetting achievementSetting = null!;
    public CurrencySetting currencySetting = null!;
    public QuestCriteriaSetting questCriteriaSetting = null!;
    /// <summary>
    /// SoundManager.MusicId is an index into its musics, so reordering that list changes which tune
    /// a given id means. LifeTimeMusic copies the count to SoundManager when it is created.
    /// </summary>
    public MusicCollection musicCollection = null!;

    // Saving and the economy
    public PlayerDataSaver playerDataSaver = null!;
    public BackgroundMiner backgroundMiner = null!;
    public AdCoinReward adCoinReward = null!;
    public CrystalSpender crystalSpender = null!;
    public Resetter resetter = null!;
    public CollectedCoinEffect collectedCoinsEffect = null!;
    public AddRawPresCoinsEffect addRawPresCoinsEffect = null!;
    public Transform coinPosition = null!;

    // The fight
    public PlayField playField = null!;
    public PlayFieldCorners playFieldCorners = null!;
    public StickmanManager stickmanMan = null!;
    public StickmanPrototypesManager stickmanPrototypesManager = null!;
    public BrickThrower brickThrower = null!;
    public ActiveBallsManager activeBallsManager = null!;
    public BallsCorruptionManager ballsCorruptionManager = null!;
    public BossfightSceneSetup bossfightSceneSetup = null!;
    public CameraVibrator cameraVibrator = null!;
    public TransformPositionProvider blackparticleReceiver = null!;
    public SceneObject evilTwinObject = null!;

    // Progression
    public BallsEnhancedScrollView ballsEnhancedScrollView = null!;
    public TargetLevel targetLevel = null!;
    /// <summary>
    /// MiniAPI.Finish adds to its count of proper finishes only when the visit ends with no hearts
    /// left.
    /// </summary>
    public QuestCriteriaTracker questCriteriaTracker = null!;
    public AchieManager achieManager = null!;
    public MissionManager missionManager = null!;
    public InternetTime internetTime = null!;
    public DailyRewardTracker dailyRewardTracker = null!;
    public TimedBonusManager timedBonusManager = null!;
    public LuckyWheelSpinner luckyWheelSpinner = null!;

    // Ads, sharing and mini-games
    public LevelUpInterAdsController levelUpInterAdsController = null!;
    public ShowingFullAdsTracker showingFullAdsTracker = null!;
    public InterAdsRewardController interAdsRewardController = null!;
    public SocialPopups socialPopups = null!;
    public SharableCenter sharableCenter = null!;
    public SharableContentBuilder sharableContentBuilder = null!;
    public GameplayPhotoSharer gameplayPhotoSharer = null!;
    public MinigameManager minigameManager = null!;
    /// <summary>
    /// MiniAPI takes CurrentGameInfo from it while the mini-game scene is being created, so the
    /// choice has to be set before then.
    /// </summary>
    public MinigamePlayer minigamePlayer = null!;

    // Popups kept in the scene
    public PopupManager popupManager = null!;
    public WaitingScreenManager waitingScreenManager = null!;
    public HatRewardPopup hatRewardPopup = null!;
    public SceneObject communityChannelsPopup = null!;
    public SceneObject presCoinInfoPopup = null!;
    public SceneObject dailyRewardPopup = null!;
    /// <summary>
    /// EntryPopupHelper switches it on with SetActive. Entry.IsAnyPopupShowing does not read this
    /// field; listing the object in popups makes it count there.
    /// </summary>
    public SceneObject ratingPopup = null!;
    public SceneObject noAdsStore = null!;
    public SceneObject adCoinsStore = null!;
    public SceneObject inviteFriendForAdsCoinsPopup = null!;
    public SceneObject ballPackShopPopup = null!;
    public SceneObject selectMinigamePopup = null!;

    // Popups loaded on demand
    public ResourceDumbPopup infoPopup = null!;
    public ResourceDumbPopup packOpenPopup = null!;
    public ResourceDumbPopup ballFoundPopup = null!;
    public ResourceDumbPopup selectBallPopup = null!;
    public ResourceDumbPopup rewardAdCoinPopup = null!;
    public ResourceDumbPopup askLoginFacebookPopupController = null!;
    public ResourceDumbPopup ballDetailPopupShell = null!;
    public ResourceDumbPopup adCoinsGrinderPopup = null!;
    /// <summary>
    /// Opened through Show, whereas the popups kept in the scene are switched on with SetActive.
    /// </summary>
    public ResourceDumbPopup crystalEarningPopup = null!;
    public ResourceDumbPopup crystalConverterPopup = null!;

    /// <summary>Further objects that count as a showing popup while they are switched on.</summary>
    public List<SceneObject> popups = [];
}
