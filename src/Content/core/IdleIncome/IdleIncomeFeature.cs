/*
 * Sets up two ways to collect idle coins: a button over the field for the weapons' storage, and a
 * popup for income earned while away. Both spray coins from one shared particle system, 14 for the
 * button and 32 for the popup. scene.Entry.gameBalance must be set before Install runs, because
 * the button's boosted text is made from it just once.
 */
namespace Orlimo.Content;

/// <summary>The two stores of coins, the weapons' and the time away's, and the show of collecting them.</summary>
internal static class IdleIncomeFeature
{
    public static void Install(MainScene scene)
    {
        var coins = CoinCollectEffects.FlyingCoins(scene);
        scene.Entry.collectedCoinsEffect = CoinCollectEffects.CountDown(scene);
        InstallCollectButton(scene, coins);

        var popup = scene.AddPopup(OfflineIncomeView.Build(out var amount));
        // The coins are emitted before the popup hides, from wherever the amount stands at that
        // moment.
        scene.Entry.backgroundMiner = scene.AddManager(new BackgroundMiner
        {
            collectPanel = popup,
            onCollect = { () => coins.EmitAt(amount.Position, 32), popup.Hide },
        });
    }

    private static void InstallCollectButton(MainScene scene, ParticleSystem coins)
    {
        // Made before the button, which takes its Collect method; the button then fills
        // storage.collectButton while it is being built.
        var storage = new CollectCoinsFromStorage { minInterval = 1 };
        var button = Button("collect", Theme.Gold, storage.Collect,
            Picture(Art.Coin, 32),
            Column(
                Label("COLLECT", Theme.TinyText, Theme.Ink.WithAlpha(0.65f)).With(new BoostCollectIndicator
                {
                    notBoostedString = "COLLECT",
                    boostedString = $"COLLECT X{scene.Entry.gameBalance.colllectBoostPower}",
                }),
                Label("", Theme.HeadingText, Theme.Ink).With(new CoinsStorageDisplayer())).Gap(-3).Grow())
            .Size(200, 50).Pin(At.Bottom, up: 16).As(out storage.collectButton).With(storage).Popping().Hidden();
        // Reads the finished button's own disabled shade, so this has to follow the building of
        // the button.
        var boostedColors = ColorBlock.Shades(Theme.Orange, storage.collectButton.colors.Disabled);
        button.Add(new BoostCollectButtonIndicator { button = storage.collectButton, boostedColors = boostedColors });
        storage.collectButton.onClick.Add(() => coins.EmitAt(button.RectTransform.WorldRect.Center, 14));
        scene.Frame.FieldControls.Holding(button);
        // The button is built hidden and appears only when this manager reports it available.
        scene.AddManager(new SetBallBoosterCardAvailability
        {
            setAvailableDelegate = { button.Show },
            setUnavailableDelegate = { button.Hide },
        });
    }
}
