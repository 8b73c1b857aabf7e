/*
 * Builds the cards of the boost page, which share one layout through the private Build method.
 * Each public method creates or receives the component that runs its card, lets the layout fill
 * that component's text and button fields, and then attaches it. The component later changes those
 * texts and switches parts on and off. NeedingAWeapon is different: it lays a cover over a card
 * that already exists.
 */
namespace Orlimo.Content;

/// <summary>How a booster's card presents it.</summary>
internal sealed record BoostWords(string Title, Sprite Picture, string Power, string Effect);

/// <summary>The cards of the boost page.</summary>
internal static class BoostCardView
{
    /// <summary>A timed boost, paid for with an ad coin or a video.</summary>
    public static SceneObject Booster(MainScene scene, CardBooster booster, BoostWords words, double seconds)
    {
        // Its page starts hidden, and the boost must run and end all the same.
        scene.AddManager(new LifecycleEvent { onAwake = { booster.TryInit } });
        // The fixed duration text comes from the seconds passed in, so the caller has to give the
        // booster's real running time.
        booster.staticDurationText = $"Time: {Duration(seconds)}";
        (booster.deactiveTextColor, booster.activeTextColor) = (Theme.Muted, Theme.Gold);
        // The gold frame added at the end starts hidden and is handed to the booster as its
        // running marker.
        return Build(words.Title, words.Picture, Power(words.Power), words.Effect,
            Label("", Theme.SmallText).As(out booster.durationText),
            AdButton(words.Title.ToLowerInvariant(), "BOOST", booster.StartBoost, Sounds.BoostStarted)
                .As(out booster.boostButtonText))
            .With(booster)
            .Holding(Box().With(new Image { color = Theme.Gold, cornerRadius = Theme.CardRadius, borderWidth = 3 })
                .Fill().Hidden().Keep(out booster.runningMarker));
    }

    public static SceneObject NeedingAWeapon(SceneObject card)
    {
        // The cover blocks taps, so the card beneath cannot be used while it shows. Its inset of
        // 28 leaves a strip of the card in view.
        var cover = Column(Picture(Art.Padlock, 56), Paragraph("Needs a weapon to boost", Theme.SmallText, Theme.Muted))
            .Padding(12).On(Theme.Card).Blocking().Fill(new Insets(0, 28, 0, 0));
        return card.Holding(cover).With(new SetBallBoosterCardAvailability
        {
            setUnavailableDelegate = { cover.Show },
            setAvailableDelegate = { cover.Hide },
        });
    }

    public static SceneObject FreeUpgrades(GameBalance balance)
    {
        var bank = new CardFreeUpgrade();
        // Both buttons fill the same box, and the bank holds each of them so that it can choose
        // which one shows. The level count comes from the balance, but "GET 2" is fixed text and
        // does not follow a change in what AddFreeUpgrade gives.
        var card = Build("FREE UPGRADES", Art.Upgrade, Power("").As(out bank.countText),
            $"{balance.freeUpgradeLevelCount} levels each",
            Caption("on any card"),
            Box(Button("USE ONE", Theme.Sky, bank.Use).Fill().Keep(out bank.useButton),
                AdButton("get free upgrades", "GET 2", bank.AddFreeUpgrade, Sounds.StarEarned).Fill()
                    .Keep(out bank.watchAdsButton)));
        return card.With(bank);
    }

    public static SceneObject ReduceHealth()
    {
        var item = new ReduceHealthBoosterController();
        // The controller supplies a bare number and the format adds the rest, so 20 reads as
        // "-20%".
        return Build("SUCKER PUNCH", Art.Load("boosts/reduce-health"), Power("").Formatted(out item.valueText, "-{0}%"),
            "Cuts his health",
            Caption("and pays for it"),
            AdButton("reduce health", "PUNCH", item.ReduceHealth, Sounds.SuckerPunch)).With(item);
    }

    public static SceneObject Hold()
    {
        var item = new HoldStoreItemButtonController();
        var level = Power("").As(out item.levelText);
        var padlock = Picture(Art.Padlock, 30).Pin(At.Center);
        // The level and the padlock share one spot on the card. The onLocked and onUnlocked
        // handlers set below swap them, so that one shows at a time.
        var card = Build("AUTO THROW", Art.Load("boosts/hold"), Box(level.Fill(), padlock), "Hold to throw",
            Caption("Faster each level"),
            Button("buy hold", Theme.Neutral, item.OnTapButton,
                Picture(Art.Crystal, 21), Label("").With(new HoldPriceDisplayer { soldOutText = "SOLD" })).As(out item.button));
        (item.onLocked, item.onUnlocked) = ([level.Hide, padlock.Show], [level.Show, padlock.Hide]);
        return card.With(item);
    }

    /// <summary>
    /// The slots are at fixed positions, so a longer effect or note does not push the button down.
    /// </summary>
    private static SceneObject Build(string title, Sprite picture, SceneObject figure, string effect, SceneObject note,
        SceneObject button) =>
        PanelCard.Build(title,
            Medallion(Picture(picture), PanelCard.MedallionSize).AtMedallion(),
            figure.BesideMedallion(63, 36),
            Label(effect, Theme.TinyText, Theme.Lilac).AtLine(109),
            note.Align(At.Center).AtLine(128),
            button.AtButton());

    private static SceneObject Power(string text) => Label(text, Theme.TitleText - 3, Theme.Gold);

    /// <summary>
    /// The delegates run in order, the reward first and then the sound, so a reward that throws
    /// plays no sound.
    /// </summary>
    private static SceneObject AdButton(string name, string label, Action reward, Sound sound) =>
        RewardedButton(name, label, reward + sound.Play);

    /// <summary>
    /// Uses the largest unit that leaves no remainder, after dropping fractions of a second: 90
    /// gives "90s", 120 gives "2m", 5400 gives "90m" and 7200 gives "2h". Zero falls through to
    /// "0h".
    /// </summary>
    private static string Duration(double seconds) => TimeSpan.FromSeconds((int)seconds) switch
    {
        { Seconds: > 0 } span => $"{(int)span.TotalSeconds}s",
        { Minutes: > 0 } span => $"{(int)span.TotalMinutes}m",
        var span => $"{(int)span.TotalHours}h",
    };
}
