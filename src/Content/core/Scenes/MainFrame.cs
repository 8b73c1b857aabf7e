namespace Orlimo.Content;

/// <summary>The main screen's layout, top to bottom and back to front, as places for the features to fill.</summary>
public sealed class MainFrame
{
    public const float FieldTop = 112, PanelHeight = 268, BannerHeight = 60;
    private const float TabWidth = 109;

    internal MainFrame(MainScene scene)
    {
        var bannerTop = Screen.Height - (Ads.EnableInterAndBanner ? BannerHeight : 0);
        var tabs = new ToggleGroup();
        Root = Canvas.Create("interface").Holding(
            Field.Band(FieldTop, bannerTop - PanelHeight).Holding(
                FieldControls.Fill().Holding(
                    LeftButtons.Gap(12).Width(48).Pin(At.TopLeft, 14, -22),
                    RightButtons.Gap(12).Width(48).Pin(At.TopRight, -14, -22))),
            Column(
                Row(Coins.Grow(), AdCoins.Size(96, 36), Crystals.Size(108, 36),
                    IconButton("pause", Art.Pause, Theme.Card, () => scene.Pause.Open(), 46))
                    .Gap(8).Height(48),
                Row(Level.Grow(), PrestigeGain.Width(92)).Height(32))
                .Gap(12).Padding(new Insets(14, 10, 12, 10)).On(Theme.Ink, 0).Blocking().Band(0, FieldTop),
            Slab(Theme.Panel).Blocking().Band(bannerTop - PanelHeight, bannerTop).Holding(
                Row(
                    Tab(tabs, "UPGRADE", UpgradePage, isOn: true, Art.Upgrade).As(out UpgradeTab),
                    Tab(tabs, "BOOST", BoostPage, icon: Art.Bolt).As(out BoostTab),
                    Tab(tabs, "CARDS", CardsPage, icon: Art.Cards).As(out CardsTab),
                    Tab(tabs, "PRESTIGE", PrestigePage, icon: Art.PrestigeCoin).As(out PrestigeTab),
                    TabStripEnd.Size(68, 44).Pin(At.Right, -8)).Align(At.Left).Gap(5).Padding(8, 0).With(tabs).Band(8, 52),
                Box(UpgradePage.Fill(), BoostPage.Fill(), CardsPage.Fill(), PrestigePage.Fill()).Band(60, PanelHeight)),
            Banner.Band(bannerTop, Screen.Height),
            Effects.Fill(), Tutorials.Fill(), Popups.Fill(), OverPopups.Fill(), WaitingScreens.Fill());

        // The tabs appear one by one, and each has its final place from the start.
        foreach (var tab in new[] { UpgradeTab, BoostTab, CardsTab, PrestigeTab })
            tab.Owner.Width(TabWidth);
    }

    public readonly SceneObject Root;

    /// <summary>The places of the top bar.</summary>
    public readonly SceneObject Coins = Box(), AdCoins = Box(), Crystals = Box(), Level = Box(), PrestigeGain = Box();

    /// <summary>Covers the field. <see cref="FieldControls"/> is the part of it that fades under hard tapping.</summary>
    public readonly SceneObject Field = Box().Named("field"), FieldControls = Box().With(new CanvasGroup());

    /// <summary>Columns of field buttons, down from the field's top corners.</summary>
    public readonly SceneObject LeftButtons = Column(), RightButtons = Column();

    public readonly Toggle UpgradeTab, BoostTab, CardsTab, PrestigeTab;
    public readonly SceneObject TabStripEnd = Box();

    /// <summary>Each is 540 by 208, and is switched on while its tab is.</summary>
    public readonly SceneObject UpgradePage = Box(), BoostPage = Box(), CardsPage = Box(), PrestigePage = Box();

    /// <summary>The strip at the bottom; it has no height once ads are removed.</summary>
    public readonly SceneObject Banner = Box().Named("banner");

    /// <summary>Layers over the whole screen, back to front.</summary>
    public readonly SceneObject Effects = Box().Named("effects"), Tutorials = Box().Named("tutorials"),
        Popups = Box().Named("popups"), OverPopups = Box().Named("over popups"),
        WaitingScreens = Box().Named("waiting screens");
}
