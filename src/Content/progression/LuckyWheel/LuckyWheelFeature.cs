/*
 * Builds the lucky wheel's popup and the button that opens it, all around one shared spinner.
 * Install makes the spinner from WheelTable, then passes it to builders that each fill in part of
 * it: WheelView the wheel and its labels, Results the verdicts, Bet the stake. The events are tied
 * up last, because they need the wheel and the SPIN button that come out of building the popup.
 */
namespace Orlimo.Content;

/// <summary>The lucky wheel's popup and its button.</summary>
internal static class LuckyWheelFeature
{
    public static void Install(MainScene scene)
    {
        var spinner = scene.Entry.luckyWheelSpinner = new()
        {
            slotValues = WheelTable.Slots,
            slotReorder = WheelTable.Order,
            positiveColor = Theme.Ink,
            negativeColor = Theme.Lilac,
        };
        // Made before the popup because Results hands it the paragraph to look after.
        var hint = new LuckyWheelTutorial();
        var popup = scene.AddPopup(Popup("LUCKY WHEEL",
            WheelView.Build(spinner).Holding(WhileRaised(spinner,
                Column(FactorTag(56, Theme.TitleText), Paragraph("wins and losses!", Theme.TinyText, Theme.Gold))
                    .Gap(2).Width(64).Pin(At.TopLeft, -4, -2))),
            Results(spinner, hint),
            Bet(spinner),
            Button("SPIN", Theme.Confirm, spinner.Spin).As(out Button spin),
            Row(Tally("Spins", new LuckyWheelSpinsCountDisplayer()), Tally("Won", new LuckyWheelWinCountDisplayer()),
                Tally("Lost", new LuckyWheelLoseCountDisplayer())).Gap(28)).WithoutAds());
        spinner.onWin.Add(WheelSounds.Win.Play);
        spinner.onLose.Add(WheelSounds.Loss.Play);
        // On the window rather than the popup, so that being covered settles a spin just as being closed does.
        popup.Get<Popup>().Content.With(spinner, hint);
        // WheelView.Build is what sets luckyWheel, so these three lines cannot move above the
        // popup.
        spinner.luckyWheel.onStartSpinning.Add(hint.SetCompleted);
        // SPIN is dead from the start of a turn to its finish, so a second press cannot begin
        // another spin midway.
        spinner.luckyWheel.onStartSpinning.Add(() => spin.Interactable = false);
        spinner.luckyWheel.onFinishSpinning.Add(() => spin.Interactable = true);

        scene.Frame.LeftButtons.Holding(FieldButton("lucky wheel", Art.Load("wheel/icon"), popup.Show)
            .AppearingAt(scene, slots: 3)
            .Holding(WhileRaised(spinner, FactorTag(28, Theme.TinyText).Pin(At.TopRight, 10, 10))));
    }

    /// <summary>
    /// The factor is written into the label as the tag is built, and nothing here rewrites it
    /// afterwards.
    /// </summary>
    private static SceneObject FactorTag(float size, float textSize) =>
        Slab(Theme.Gold, size / 2).Size(size, size).Popping()
            .Holding(Label($"X{LawfulEvilStickmanController.SlotFactor}", textSize, Theme.Ink).Fill(2));

    /// <summary>
    /// The tag starts hidden and then follows the spinner's two events, so the tag in the popup and
    /// the one on the field button come and go together.
    /// </summary>
    private static SceneObject WhileRaised(LuckyWheelSpinner spinner, SceneObject tag)
    {
        spinner.onBiggerFactor.Add(tag.Show);
        spinner.onNormalFactor.Add(tag.Hide);
        return tag.Hidden();
    }

    /// <summary>
    /// The hint and both verdicts fill the same box, so two shown at once would lie on top of each
    /// other.
    /// </summary>
    private static SceneObject Results(LuckyWheelSpinner spinner, LuckyWheelTutorial hint) => Box(
        Paragraph("Choose how much to bet, then spin!", color: Theme.Gold).Fill().Keep(out hint.hintObject),
        Result("YOU WIN", Theme.Green, out spinner.winValueText).Keep(out spinner.winObject),
        Result("NO LUCK", Theme.Red, out spinner.loseValueText).Keep(out spinner.loseObject)).Height(36);

    private static SceneObject Result(string verdict, Color color, out Text amount) =>
        Row(Label(verdict, Theme.TitleText, color), Amount(Art.Coin, size: Theme.TitleText).As(out amount))
            .Gap(14).Fill().Popping();

    private static SceneObject Bet(LuckyWheelSpinner spinner)
    {
        var bet = spinner.betCoinsSelector = new();
        var card = Card(
            Row(Heading("Your bet").Grow(), Amount(Art.Coin, color: Theme.Gold).As(out Text amount)),
            Slider("bet", Theme.Gold).As(out bet.slider)).Gap(2).With(bet);
        bet.text = amount;
        // A quarter is only the starting position. Setting it without notifying keeps the slider's
        // listeners from taking it for a choice by the player.
        bet.slider.SetValueWithoutNotify(0.25f);
        return card;
    }

    private static SceneObject Tally(string what, ValueDisplayer<int> counter)
    {
        var tally = Row(Label(what, Theme.SmallText, Theme.Muted),
            Label("", Theme.SmallText).As(out Text count).With(counter)).Gap(6);
        counter.text = count;
        return tally;
    }
}
