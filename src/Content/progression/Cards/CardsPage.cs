namespace Orlimo.Content;

/// <summary>The collection of cards, with the way to the packs beside it, and the popups that show a card.</summary>
internal static class CardsPage
{
    public static void Install(MainScene scene)
    {
        scene.Entry.selectBallPopup = scene.AddPopupShell("SelectBall", SelectBallView.Build);
        scene.Entry.ballDetailPopupShell = scene.AddPopupShell("BallDetail", BallDetailView.Build);
        scene.Entry.ballFoundPopup = scene.AddPopupShell("BallFound", BallFoundView.Build);

        var (inventory, count) = (new AllBallsInventoryView(), new BallPacksCountDisplayer());
        scene.Frame.CardsPage.Holding(
            PanelCard.Build("CARD PACKS",
                Picture(Art.Cards).AtLine(70, 76),
                Label("", Theme.SmallText, Theme.Gold).Formatted(out count.formatedText, "{0} to open").AtLine(124).With(count),
                Button("PACKS", Theme.Violet, () => scene.Entry.ballPackShopPopup.Show()).AtButton())
                .Pin(At.TopLeft, 8, -2),
            BallGridView.Build(inventory, cardWidth: 86).Fill(new Insets(PanelCard.Width + 8, 0, 12, 0)));

        // Cards are found in popups, so the grid is brought up to date when one closes over it.
        scene.Frame.CardsTab.onValueChanged.Add(_ => Refresh());
        scene.Entry.popupManager.OnActivePopupChanged += Refresh;

        void Refresh()
        {
            if (inventory.IsActiveAndEnabled)
                inventory.UpdateIfChanged();
        }
    }
}
