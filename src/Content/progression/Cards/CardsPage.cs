/*
 * Installs the two doors of the cards page and the popups that show cards. The three popup shells
 * are stored on the entry, where other code can open them, while the collection popup is built
 * here and reached through its button. The packs door shows a sample pack and the number waiting
 * to be opened.
 */
namespace Orlimo.Content;

/// <summary>The ways to the collection and to the packs, and the popups that show a card.</summary>
internal static class CardsPage
{
    private const float PictureSize = 76;

    public static void Install(MainScene scene)
    {
        var entry = scene.Entry;
        entry.selectBallPopup = scene.AddPopupShell("SelectBall", SelectBallView.Build);
        entry.ballDetailPopupShell = scene.AddPopupShell("BallDetail", BallDetailView.Build);
        entry.ballFoundPopup = scene.AddPopupShell("BallFound", BallFoundView.Build);

        // Used twice below: its text field is filled by Formatted, and the displayer itself is
        // then attached to the same note.
        var packs = new BallPacksCountDisplayer();
        scene.Frame.CardsPage.Holding(Row(
            Door("COLLECTION", Picture(Art.Cards, PictureSize),
                Note().With(new OwnedBallsCountDisplayer { format = "{0} of {1} found" }),
                Button("BROWSE", Theme.Sky, scene.AddPopup(Collection()).Show)),
            Door("CARD PACKS", SamplePack(entry),
                Note().Formatted(out packs.formatedText, "{0} to open").With(packs),
                Button("PACKS", Theme.Violet, () => entry.ballPackShopPopup.Show())))
            .Gap(PanelCard.Gap).Padding(PanelCard.RowPadding).Fill());
    }

    private static SceneObject Door(string title, SceneObject picture, SceneObject note, SceneObject button) =>
        Column(Label(title, Theme.SmallText - 1).Height(22), picture, note, button.Height(46))
            .Gap(6).Padding(new Insets(24, 5, 24, 8)).On(Theme.Card).Grow();

    private static SceneObject Note() => Label("", Theme.SmallText, Theme.Gold).Height(22);

    private static SceneObject SamplePack(Entry entry)
    {
        // Passed to GetBallPack as it stands, so it has to follow the order of the packs in that
        // setting.
        const int epicPack = 2;
        // The pack is looked up on awake rather than now, so ballPacksSetting may be assigned
        // after this page is installed.
        return PackPicture.Build(PictureSize).As(out PackUI pack)
            .With(new LifecycleEvent { onAwake = { () => pack.SetPack(entry.ballPacksSetting.GetBallPack(epicPack)) } });
    }

    private static SceneObject Collection()
    {
        var inventory = new AllBallsInventoryView();
        var popup = Popup("COLLECTION", BallGridView.Build(inventory, cardWidth: 128).Size(Theme.PopupWidth - 40, 620));
        // Refreshes the grid when the popup comes to the front, so cards found since the last
        // visit appear.
        popup.Get<Popup>().onBecomeActivePopup.Add(inventory.UpdateIfChanged);
        return popup.WithoutAds();
    }
}
