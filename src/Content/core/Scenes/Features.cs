namespace Orlimo.Content;

/// <summary>Everything in the main scene. The order is that in which the managers are created.</summary>
internal static class Features
{
    public static readonly Action<MainScene>[] All =
    [
        // The record and the shell.
        SavedGame.Install,
        EconomyTable.Install,
        PopupLayer.Install,
        PauseMenu.Install,
        Greeting.Install,
        FieldFading.Install,

        // Ads, the store and analytics.
        AnalyticsSetup.Install,
        AdsSetup.Install,
        StoreSetup.Install,
        AdCoinEarning.Install,
        RatingSetup.Install,
        PromotionSetup.Install,

        // Quests, levels and rewards.
        QuestsFeature.Install,
        DailyRewardFeature.Install,
        LuckyWheelFeature.Install,
        LevelsFeature.Install,
        TimedOffers.Install,

        // The field and the stickman.
        FieldFeature.Install,
        Hats.Install,
        Cast.InstallEvilTwin,
        StickmanFeature.Install,
        TapAttack.Install,
        Summoning.Install,
        Bloodtrail.Install,

        // Weapons.
        Weapons.Install,

        // Currencies and prestige.
        CurrencyFeature.Install,
        IdleIncomeFeature.Install,
        PrestigeFeature.Install,
        BatterySaverSetting.Install,

        // After the idle income, so that a slot is paid for the absence during which it is corrupted.
        CorruptionFeature.Install,

        // The panel.
        UpgradePage.Install,
        BoostPage.Install,
        CardsPage.Install,
        PackShopView.Install,

        // Sound.
        SoundScene.Install,
        SoundSettingsView.Install,

        // Social features.
        SocialFeatures.Install,

        // Modes that only the developer menu starts.
        BossfightFeature.Install,
        MinesFeature.Install,

        // Mini-games.
        MinigameHost.Install,

        // Tutorials.
        Introduction.Install,
        Unveiling.Install,
        GuidedTutorials.Install,
    ];
}
