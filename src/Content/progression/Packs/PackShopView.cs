/*
 * Installs the pack shop and the popup for opening packs. The pack table is built here and stored
 * on the scene's entry, and a PackListView fills the shop from a single hidden row. Each row's
 * buttons call its own PackItemView to buy, to open or to describe the pack.
 */
namespace Orlimo.Content;

/// <summary>The shop where packs are bought, and those owned are opened.</summary>
internal static class PackShopView
{
    private const float RowHeight = 108;

    public static void Install(MainScene scene)
    {
        var (table, list) = (scene.Entry.ballPacksSetting = PackTable.Build(), new PackListView());
        // The list is as tall as all its rows, less the gap after the last. Five packs come to 540
        // plus four gaps, so another pack makes the popup taller.
        var popup = Popup("CARD PACKS",
            ScrollList().Height(table.Count * (RowHeight + Theme.Gap) - Theme.Gap).As(out list.scroller),
            Item().Hidden().As(out list.packItemViewPrototype))
            .WithoutAds().With(new PackShopPopup(), list);
        // Refreshes the rows whenever the shop becomes the active popup.
        popup.Get<Popup>().onBecomeActivePopup.Add(list.UpdateView);
        scene.Entry.ballPackShopPopup = scene.AddPopup(popup);
        scene.Entry.packOpenPopup = scene.AddPopupShell("PackOpen", PackOpenView.Build);
    }

    /// <summary>
    /// The one row that serves as the pattern. Its name, price and open count are left blank here,
    /// and the item is given the texts to fill in.
    /// </summary>
    private static SceneObject Item()
    {
        var item = new PackItemView();
        return CardRow(
            PackPicture.Build(88).As(out item.packUI),
            Column(
                Row(Heading("").As(out item.nameText).Grow(),
                    Label("NOT AVAILABLE", Theme.TinyText, Theme.Red).Keep(out item.notAvailablePrompt),
                    Medallion(Label("?", Theme.BodyText), 28, Theme.Neutral).Tappable("about pack", item.ShowDescription)),
                Row(Button("buy pack", Theme.Neutral, item.TryBuyThisPack,
                    Amount(Art.Crystal, size: Theme.BodyText).As(out item.costText))
                        .Height(Theme.SmallButtonHeight).As(out item.buyButton),
                    Button("open pack", Theme.Confirm, item.TryOpenThisPack,
                        Label("").Formatted(out item.openButtonText, "OPEN ({0})"))
                        .Height(Theme.SmallButtonHeight).As(out item.openButton)))
                .Grow())
            .Height(RowHeight).With(item);
    }
}
