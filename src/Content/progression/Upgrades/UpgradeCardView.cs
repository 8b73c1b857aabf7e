/*
 * Lays out the parts that both kinds of upgrade card share and connects them to the given
 * UpgradeCard, a new rank view and a new free-multiplier display. The caller supplies the
 * medallion and the paid button, already bound to its own card type. Widgets are first built and
 * stored in fields; only then are the colours and reactions set, because these refer to the
 * finished widgets.
 */
namespace Orlimo.Content;

/// <summary>What the tap card and the slot cards have in common: level, value, rank and the three ways to upgrade.</summary>
internal static class UpgradeCardView
{
    /// <summary>
    /// One bar colour per rank level. The background colours are derived from the middle entries,
    /// so both lists keep the same length.
    /// </summary>
    private static readonly Color[] RankColors = [Theme.Gold, Theme.Sky, Theme.Pink, Theme.Orange, Theme.Gold];

    /// <param name="upgradeButton">The paid one, which the caller binds.</param>
    public static SceneObject Build(UpgradeCard card, string title, SceneObject medallion, SceneObject upgradeButton)
    {
        var multiplier = new FreeMultiplerButtonDisplayer();
        var rank = card.weaponRankView = new() { isTap = card is CardTap, emptyStarColor = Theme.Panel };
        var root = PanelCard.Build(title,
            medallion.AtMedallion(),
            Label("", Theme.HeadingText + 2).BesideMedallion(68, 26).As(out card.levelText).Keep(out var level).Holding(
                Label("LVL", Theme.TinyText - 1, Theme.Muted).Size(50, 14).Pin(At.Top, up: 13),
                Bar(Theme.Gold, out rank.progressBar, 4, Theme.Panel).Width(40).Pin(At.Bottom, up: -7)),
            Row(Picture(Art.Coin, 17), Label("", Theme.BodyText - 1, Theme.Gold).As(out card.coinsValueText)).Gap(4).AtLine(108),
            Row(Enumerable.Range(0, GameConst.MaxWeaponStars).Select(_ => Picture(Art.Star, 17))).Gap(1).AtLine(129)
                .Keep(out rank.normalObject),
            Row(Picture(Art.Load("upgrades/crown"), 19), Label("MAX RANK", Theme.TinyText, Theme.Gold)).Gap(4).AtLine(129)
                .Keep(out rank.maxedObject),
            upgradeButton.AtButton().As(out card.upgradeButton),
            FreeButton("free upgrade", Theme.Sky, card.FreeUpgrade, "FREE +{0}",
                out card.freeUpgradeText, out card.freeUpgradeLeftText)
                .Keep(out card.freeUpgradeButton),
            FreeButton("free multiplier", Theme.Violet, card.ApplyMultiplier, "FREE ×{0}",
                out multiplier.multiplierText, out multiplier.numberLeftText)
                .With(multiplier).Keep(out card.freeMultiplierButton))
            .As(out card.titleText).With(card, rank);

        card.levelFormat = "{0}";
        // The stars are found by collecting the images under this row, so any other picture added
        // to it would be counted as a star.
        rank.stars = rank.normalObject.FindAllInChildren<Image>();
        rank.foreColorsByLevel = [.. RankColors];
        // Five colours result, to match the five above: the plain card, then sky, pink and orange
        // mixed 16 percent into the card colour, then royal for the last rank.
        rank.backColorsByLevel =
            [Theme.Card, .. RankColors[1..^1].Select(color => Color.Lerp(Theme.Card, color, 0.16f)), Theme.Royal];
        (rank.foreGraphics, rank.backGraphics) = ([rank.progressBar], [root.Get<Image>()]);

        // Reaching a new level and levelling up at the maximum give the same response, so the two
        // reactions are made once and added to both lists.
        Action[] levelGained = [level.Bounce(), Sounds.Purchase.Play];
        foreach (var reaction in levelGained)
        {
            rank.onLevelChanged.Add(reaction);
            rank.onMaxedLevelUp.Add(reaction);
        }
        rank.onStarChanged = [rank.normalObject.Bounce(), Sounds.StarEarned.Play];
        rank.onRankChanged = [medallion.Bounce(), Sounds.RankEarned.Play];
        // The reactions are copied into a list of their own, so adding one to onRankChanged later
        // does not add it here.
        rank.onMaxed = [.. rank.onRankChanged];
        card.freeMultiplierButton.Get<Button>().onClick.Add(Sounds.RankEarned.Play);
        return root;
    }

    /// <summary>
    /// Starts hidden because it lies exactly over the paid button. The format puts the gain into
    /// the label, so a gain of 2 reads "FREE +2", while the badge in the corner shows how many are
    /// left.
    /// </summary>
    private static SceneObject FreeButton(string name, Color color, Action onClick, string format, out FormatedText gain,
        out FormatedText left) =>
        Button(name, color, onClick, Label("").Formatted(out gain, format)).AtButton().Hidden()
            .Holding(Badge("").Pin(At.TopRight, 6, 6).Formatted(out left));
}
