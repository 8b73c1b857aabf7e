/*
 * Builds the card for one quest and ties it to its QuestItem. Build lays out the visuals, and each
 * As and Keep call stores a piece in a field of the row as it is made, so that the row can fill in
 * texts and progress later. The row itself is attached last, to the card that holds those pieces,
 * and its button and help mark call back into it.
 */
namespace Orlimo.Content;

/// <summary>One quest's card: what to do and how far along it is, and beside that the reward.</summary>
internal static class QuestRowView
{
    public static SceneObject Build(QuestItem row, QuestPayout payout)
    {
        row.backgroundColors = [Theme.Card, Theme.Royal, Color.Lerp(Theme.Royal, Theme.Pink, 0.25f)];
        (row.progressColor, row.completedColor) = (Theme.Sky, Theme.Green);
        // Both lambdas look up claimButton only when they run. The field is not assigned until the
        // tree below is built, so reading its Transform here would be too early.
        row.onClaimedCrystal.Add(() => payout.Crystals(row.claimButton.Transform));
        row.onClaimedAdCoin.Add(() => payout.AdCoins(row.claimButton.Transform));
        // The claim button and the claimed mark are pinned to the same bottom edge of a 110 wide
        // box, so they share one place, and row holds both to choose between them.
        return Row(
            Box().With(new Image { color = Theme.Green.WithAlpha(0.7f), cornerRadius = Theme.CardRadius, borderWidth = 2 })
                .Fill().Keep(out row.lightObject),
            Column(
                Row(Heading("").As(out row.titleText).Grow(), Help(row)).Gap(4).Height(26),
                Caption("").OnOneLine().As(out row.descriptionText).Height(20),
                Spacer(),
                Bar(Theme.Sky, out row.progressImage)
                    .Holding(Label("", Theme.TinyText).Outlined().Fill().As(out row.progressText)))
                .Gap(0).Padding(new Insets(0, 1, 0, 6)).Grow(),
            Box(Amount(Art.Crystal, size: Theme.BodyText + 1).As(out row.currencyImage).As(out row.rewardValueText).Band(4, 30),
                Button("CLAIM", Theme.Confirm, row.ClaimReward).As(out row.claimButton).Keep(out row.claimButtonView)
                    .Size(110, Theme.SmallButtonHeight).Pin(At.Bottom),
                ClaimedMark().Pin(At.Bottom).Keep(out row.claimedMark)).Width(110))
            .Gap(20).Padding(new Insets(18, 10, 14, 10)).On(Theme.Card).As(out row.background).Height(102).With(row);
    }

    public static SceneObject ClaimedMark() => Picture(Art.Check, 46).Tinted(Theme.Green).Named("claimed");

    private static SceneObject Help(QuestItem row) =>
        Box(Slab(Theme.Neutral, 10).Fill(3), Label("?", Theme.TinyText + 1, Theme.Lilac).Fill())
            .Size(26, 26).Tappable("help", row.ShowHelp);
}
