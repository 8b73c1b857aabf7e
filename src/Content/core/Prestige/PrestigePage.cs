/*
 * Builds the prestige tab as two cards: the coins owned at a fixed width, and the offer of a reset
 * in the space that remains. The offer's button only passes its press to the
 * ResetButtonController, which decides what follows. Gain makes a new row at each call, so the
 * page and the reset questions each have their own. entry.presCoinInfoPopup must be set before
 * Build.
 */
namespace Orlimo.Content;

/// <summary>The prestige tab: the coins owned, beside what a reset would add and whether it is time for one.</summary>
internal static class PrestigePage
{
    public static SceneObject Build(Entry entry, ResetButtonController reset) =>
        Row(Owned(entry).Width(168), Offer(reset).Grow()).Gap(8).Padding(new Insets(8, 2, 8, 8));

    private static SceneObject Owned(Entry entry) => Card(
        Label("YOU OWN", Theme.TinyText, Theme.Muted),
        Picture(Art.PrestigeCoin, 60),
        Label("", Theme.TitleText).With(new PresCoinDisplayer()),
        Button("WHAT IS IT?", Theme.Neutral, entry.presCoinInfoPopup.Show).Height(Theme.SmallButtonHeight))
        .Gap(6).Padding(12, 10);

    private static SceneObject Offer(ResetButtonController reset)
    {
        // Created first because building the card fills in its image and text; it joins the card
        // at the end.
        var progress = new RawPresCoinProgressDisplayer();
        // The two advice lines are kept so that progress can swap them: each of its events shows
        // one and hides the other, leaving a single line visible.
        var card = Card(
            Label("START AFRESH, AND GAIN", Theme.TinyText, Theme.Muted),
            Gain(),
            Bar(Theme.Violet, out progress.image, 22).Holding(
                Label("", Theme.TinyText).Outlined().Fill().Formatted(out progress.formatedText, "{0}% of what you own")),
            Label("A good time to reset", Theme.SmallText, Theme.Green).Keep(out var advised),
            Label($"Best to wait for {GameBalance.MinRawPresCoinsPercentageToReset}%", Theme.SmallText, Theme.Muted)
                .Keep(out var early),
            Button("RESET", Theme.Violet, reset.HandlePress).Height(Theme.SmallButtonHeight));
        (progress.onShouldReset, progress.onShouldNotReset) = ([advised.Show, early.Hide], [advised.Hide, early.Show]);
        return card.Gap(8).Padding(16, 10).With(progress);
    }

    /// <summary>The coins that a reset would pay, and the income that they would add.</summary>
    public static SceneObject Gain() => Row(
        Picture(Art.PrestigeCoin, 34),
        Label("", Theme.TitleText).Formatted("+{0}").With(new RawPresCoinDisplayer()),
        Label("", Theme.BodyText, Theme.Gold).Formatted("+{0} income").With(new ResetBenefitDisplayer())).Gap(12).Height(36);
}
