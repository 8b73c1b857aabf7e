/*
 * Builds the popups that stand between the player and a reset. Advised and TooEarly differ only in
 * words and colour and share Question, whose RESET button presses the controller a second time.
 * StartOver bypasses that controller and works on the Resetter itself.
 */
namespace Orlimo.Content;

/// <summary>The last word before a reset.</summary>
internal static class ResetQuestions
{
    /// <summary>
    /// Shared by all the questions, so a change to what a reset sweeps away must be matched here.
    /// </summary>
    private const string RunLost = "Coins, level, slots, upgrades and boosts";
    private const string CollectionsKept = "Cards, packs, hats, skins and quests";

    public static SceneObject Advised(ResetButtonController reset) =>
        Question("RESET NOW?", "A fresh start will soon take you further.", reset, Theme.Confirm);

    public static SceneObject TooEarly(ResetButtonController reset) =>
        Question("SO SOON?", "It pays to earn more prestige coins first.", reset, Theme.Danger);

    /// <summary>
    /// ERASE sets the resetter's flag first and then shows the screen, whose animation starts the
    /// reset later, when the flag is already in place. The cast is needed to join two methods with
    /// a plus.
    /// </summary>
    public static SceneObject StartOver(Resetter resetter, SceneObject screen) =>
        Popup("START OVER?",
            Paragraph("This is not a prestige reset: you gain nothing, and it cannot be undone."),
            Terms($"{RunLost}, and all your prestige coins, crystals and ad coins, even those you bought", CollectionsKept),
            Row(
                CloseButton("CANCEL"),
                Button("ERASE", Theme.Danger, (Action)resetter.SetResetCompletelyFlagFlag + screen.Show).Closing()))
            .WithoutAds();

    /// <summary>
    /// Crystals and ad coins are listed as kept here, whereas StartOver lists them as lost.
    /// </summary>
    private static SceneObject Question(string title, string advice, ResetButtonController reset, Color tone)
    {
        var popup = Popup(title,
            Paragraph(advice),
            Card(Label("YOU GAIN", Theme.TinyText, Theme.Lilac), PrestigePage.Gain()).Gap(2).Tinted(Theme.Royal),
            Terms(RunLost, $"{CollectionsKept}\nCrystals and ad coins"),
            Row(CloseButton("NOT YET"), Button("RESET", tone, reset.HandlePress).Closing()))
            .WithoutAds();
        // Switching the button off and on makes its next press a first one again.
        popup.Get<Popup>().onClose = [reset.Owner.Hide, reset.Owner.Show];
        return popup;
    }

    private static SceneObject Terms(string lost, string kept) =>
        Card(Term(Art.Cross, Theme.Red, "You lose", lost), Term(Art.Check, Theme.Green, "You keep", kept));

    private static SceneObject Term(Sprite mark, Color color, string heading, string detail) =>
        Row(Picture(mark, 26).Tinted(color), Column(Heading(heading), Caption(detail)).Gap(0).Grow()).Gap(14);
}
