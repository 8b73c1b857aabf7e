/*
 * Fills the three counters of the frame's top bar and ties balance changes to floating amounts.
 * Coins get a plain row, while ad coins and crystals get pills that open a popup when tapped. Each
 * of those two also gets a gain and a spending label, which hide each other when played.
 */
namespace Orlimo.Content;

/// <summary>The balances of the top bar, and the amounts that drop from them when they change.</summary>
internal static class CurrencyBar
{
    public static void Install(MainScene scene, EntryPopupHelper opener)
    {
        var frame = scene.Frame;
        frame.Coins.Holding(Row(
            Picture(Art.Coin, 40).Keep(out var coin),
            Label("", Theme.HugeText, Theme.Gold).Align(At.Left).Grow().With(new PlayerCoinsDisplayer())).Fill());
        scene.Entry.coinPosition = coin.Transform;

        frame.AdCoins.Holding(Pill(Art.AdCoin, new AdCoinDisplayer()).Tappable("ad coins", opener.ShowAdCoinsStore));
        frame.Crystals.Holding(Pill(Art.Crystal, new CrystalDisplayer()).Tappable("crystals", opener.ShowCrystalEarningPopup));

        var adCoins = FloatingAmount.Pair(scene, frame.AdCoins, Theme.Pink, Sounds.AdCoinsGained);
        // Ad-coin gains arrive by their own effect, which receives the label's text and then Play,
        // not Show. The balance effect after it therefore handles spending only, while crystals
        // use one effect for both directions.
        scene.AddManager(new AddAdCoinEffect { text = adCoins.Gained.Text, effectDelegate = { adCoins.Gained.Play } });
        scene.AddManager(new BalanceChangeEffect { currency = Currency.AdCoin, onSpent = { adCoins.Spent.Show } });

        var crystals = FloatingAmount.Pair(scene, frame.Crystals, Theme.Sky, Sounds.CrystalsGained);
        scene.AddManager(new BalanceChangeEffect
        {
            currency = Currency.Crystal,
            onGained = { crystals.Gained.Show },
            onSpent = { crystals.Spent.Show },
        });
    }

    private static SceneObject Pill(Sprite icon, Component displayer) =>
        Row(Picture(icon, 30), Label("").Grow().With(displayer))
            .Gap(2).Padding(new Insets(4, 0, 10, 0)).On(Theme.Panel, 18).Fill();
}
