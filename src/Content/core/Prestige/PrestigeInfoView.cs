/*
 * Builds the popup that explains prestige coins, with its numbers taken from the game balance so
 * that the words agree with the rules. These texts are made once, when the popup is built; only
 * the player's own bonus is left to PresCoinInfoPopup, through info.text.
 */
namespace Orlimo.Content;

/// <summary>What prestige coins do, and where they come from.</summary>
internal static class PrestigeInfoView
{
    public static SceneObject Build(GameBalance balance)
    {
        var info = new PresCoinInfoPopup();
        // The share is multiplied by 100 and shown without decimals, so 0.02 would read as 2%.
        return Popup("PRESTIGE COINS",
            Showcase(Picture(Art.PrestigeCoin, 104), Theme.Violet),
            Label("", Theme.HeadingText).Formatted(out info.text, "Yours add {0} to your income", Theme.Gold),
            Paragraph($"Each one makes taps and weapons pay {balance.extraProfitPerPresCoin * 100:0}% more, for good. "
                + "Those you earn in a run become yours when you reset."),
            Card(
                Label("EARN THEM FOR", Theme.TinyText, Theme.Muted),
                Source(Art.Padlock, "Every slot you unlock"),
                Source(Art.Upgrade, $"Every {balance.ballLevelsPerRawPresCoin} levels of a card"),
                Source(Art.Coin, $"Every {balance.minutesIdlePerRawPresCoin} minutes away"),
                Source(Art.Gift, "Hats, daily gifts and mended slots")).Gap(6),
            CloseButton("GOT IT"))
            .With(info).WithoutAds();
    }

    private static SceneObject Source(Sprite icon, string text) => Row(Picture(icon, 28), Paragraph(text).Align(At.Left).Grow());
}
