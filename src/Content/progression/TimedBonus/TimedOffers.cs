/*
 * Sets up the timed offers and their buttons. Install creates the manager and the rewards, and
 * Offer builds a button around each TimedBonus. A press calls AcceptOffer, and onPlayOffer hides
 * the button and then runs the reward steps in the order they were added.
 */
namespace Orlimo.Content;

/// <summary>The timed offers and what each pays. Every reward ends by finishing whichever offer stood for it.</summary>
internal static class TimedOffers
{
    public static void Install(MainScene scene)
    {
        var manager = scene.Entry.timedBonusManager = scene.AddManager(new TimedBonusManager());
        // The warp's offer is finished when the warp ends, not when it starts, which is why
        // timeWarp gets no finishing step below.
        var warp = scene.AddManager(new TimeWarpController { onFinishWarp = { manager.TryFinishActiveBonus } });
        TimeWarpEffect.Install(scene, warp);

        var timeWarp = Offer(new TimedBonus { minBallsCount = 1 }, "TIME WARP", "warp", Theme.Sky, warp.StartWarp);
        var coins = Offer(new TimedBonus(), "COIN GIFT", "coin-bag", Theme.Gold,
            scene.AddManager(new CoinGift()).Pay, manager.TryFinishActiveBonus);
        var boost = Offer(new TimedBonus { minBallsCount = 1 }, "POWER BOOST", "boost", Theme.Green,
            manager.TryFinishActiveBonus);
        // The booster is looked up in a deferred step, by which time the boost page must hold it.
        // StartBoost is thus added last and runs after the button is hidden and the offer
        // finished.
        scene.Finally(() =>
        {
            scene.Frame.BoostPage.As(out CardBallBooster booster);
            boost.onPlayOffer.Add(booster.StartBoost);
        });
        // Has no reward steps of its own. It is handed the three offers above, so they must be
        // built first.
        var mystery = Offer(new TimedBonusRandom { minBallsCount = 1, bonuses = [timeWarp, coins, boost] },
            "MYSTERY", "mystery", Theme.Violet);

        manager.timedBonuses = [timeWarp, coins, boost, mystery];
        scene.Frame.Field.Holding(manager.timedBonuses.Select(offer => offer.Owner));
    }

    /// <summary>
    /// Builds the hidden button for an offer and returns the offer, whose Owner is then that
    /// button. Install relies on this when it puts the owners in the field.
    /// </summary>
    private static TimedBonus Offer(TimedBonus offer, string title, string art, Color color, params Action[] reward)
    {
        var price = new AdCoinAvailabilityDisplayer();
        var ring = Art.Load("offers/ring");
        // The coloured ring lies exactly over the plain one, which shows wherever progressImage is
        // not filled. The ad coin and the video share a corner, and price holds both.
        var face = Box(
            Slab(Theme.Ink, 44).Fill(),
            Slab(Theme.White, 32).Fill(12),
            Picture(ring).Tinted(Theme.Card).Fill(4),
            Picture(ring).Tinted(color).Fill(4).As(out offer.progressImage),
            Picture(Art.Load($"offers/{art}")).Fill(20),
            Picture(Art.AdCoin, 30).Pin(At.TopRight, 4, 4).Keep(out price.availableIndicator),
            Medallion(Picture(Art.Video), 30).Pin(At.TopRight, 4, 4).Keep(out price.unavailableIndicator),
            Slab(Theme.Ink, 11).Size(104, 22).Pin(At.Bottom, up: -16)
                .Holding(Label(title, Theme.TinyText).Fill(new Insets(6, 0)))).Fill();
        offer.progressImage.fillMethod = FillMethod.Radial;
        // The repeated 0 at the end leaves the face still for the last quarter of each round, 0.35
        // of 1.4 seconds.
        var sway = AnimationClip.Looping("sway", 1.4f, Track.Rotation(face.Transform, Curve.Through(0, 5, -5, 0, 0).Smooth()));

        var button = Box(face.Popping()).Size(88, 88).Pin(At.BottomRight, -26, 38).Tappable("offer", offer.AcceptOffer)
            .With(offer, price, OfferSounds.Arrival.OnEnable(), new Animator(sway) { realTime = true }).Hidden();
        offer.onPlayOffer.Add(button.Hide);
        foreach (var step in reward)
            offer.onPlayOffer.Add(step);
        return offer;
    }
}
