namespace Orlimo.Content;

/// <summary>What is seen when coins are collected.</summary>
internal static class CoinCollectEffects
{
    /// <summary>Coins that scatter from wherever they are emitted, and then home in on the counter.</summary>
    public static ParticleSystem FlyingCoins(MainScene scene)
    {
        var counter = new CoinTransformProvider();
        var coins = new ParticleSystem
        {
            sprite = Art.Coin,
            playOnEnable = false,
            area = new(120, 20),
            speed = (350, 1100),
            drag = 5,
            lifetime = (1, 1.15f),
            startSize = (22, 32),
            spin = (-240, 240),
            sizeOverLife = new((0, 0.3f), (0.08f, 1), (0.85f, 1), (1, 0.2f)),
        };
        // Over the popups, so they must not hang in the air over a pause menu opened while they fly.
        scene.Frame.OverPopups.Holding(Box().Named("flying coins").With(coins, counter,
            new ParticleConvergence { convergencePoint = counter, speed = 7.5f }, new ParticleSystemUnscaledTime()));
        return coins;
    }

    /// <summary>The amount, on a tag under the counter, running down as if poured into it.</summary>
    public static CollectedCoinEffect CountDown(MainScene scene)
    {
        var count = new CountingText { useFormat = true, format = "+{0}", minDelta = 1, duration = 0.9f };
        var tag = Label("", Theme.HeadingText, Theme.Ink).As(out Text text).Fill(new Insets(10, 0));
        tag = Slab(Theme.Gold, 15).Holding(tag).Size(132, 30).Pin(At.TopLeft, 62, -56).Popping().Hidden();
        (count.text, count.onStartCounting, count.onFinishCounting) = (text, [tag.Show, Sounds.CoinsCollected.Play], [tag.Hide]);
        scene.Frame.OverPopups.Holding(tag);
        return scene.AddManager(new CollectedCoinEffect { text = scene.AddManager(count) });
    }
}
