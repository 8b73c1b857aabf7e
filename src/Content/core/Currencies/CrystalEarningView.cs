/*
 * Builds the popup that lists the ways to get crystals, one row for each. The buttons call the
 * shared popup opener; PLAY also closes this popup, while CONVERT leaves it open beneath the
 * converter.
 */
namespace Orlimo.Content;

/// <summary>Where crystals come from.</summary>
internal static class CrystalEarningView
{
    public static SceneObject Build(EntryPopupHelper opener) =>
        Popup("CRYSTALS",
            Showcase(Picture(Art.Crystal, 96), Theme.Sky),
            Paragraph("").Formatted("You have {0} to spend on packs, skins and more.", Theme.Sky).With(new CrystalDisplayer()),
            Source(Art.AdCoin, "Convert ad coins", $"{GameBalance.AdCoinToCrystalConvertPopup} crystals for each one",
                Button("CONVERT", Theme.Confirm, opener.ShowCrystalConverterPopup)),
            Source(Art.Star, "Play a mini-game", "Your score pays crystals",
                Button("PLAY", Theme.Confirm, opener.ShowSelectMinigamePopup).Closing()),
            Source(Art.Load("quests/trophy"), "Finish quests", "There are new missions every day"))
            .WithoutAds();

    /// <summary>
    /// The buttons are optional: the quests row passes none, so the spread adds nothing and the row
    /// ends with its text.
    /// </summary>
    private static SceneObject Source(Sprite icon, string title, string detail, params SceneObject[] buttons) => CardRow(
    [
        Picture(icon, 44),
        Column(Heading(title), Caption(detail)).Gap(2).Grow(),
        .. buttons.Select(button => button.Size(116, Theme.SmallButtonHeight)),
    ]);
}
