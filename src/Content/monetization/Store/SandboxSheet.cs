/*
 * Shows the sandbox store's pending purchase and returns the player's answer. A manager component
 * polls the store each frame and opens a separate popup when a new offer appears. CONFIRM reaches
 * the store directly, while cancelling works through the popup's closing.
 */
namespace Orlimo.Content;

/// <summary>The sandbox store's payment sheet, up for as long as the store has an offer waiting.</summary>
internal sealed class SandboxSheet : Component
{
    public SceneObject sheet = null!;
    public Text title = null!, price = null!;

    private Product? shownOffer;

    private static SandboxStore? Store => Outside.Store as SandboxStore;

    public static void Install(MainScene scene)
    {
        // The component is a manager, apart from the popup it controls, so it can go on polling
        // while the sheet is closed.
        var view = scene.AddManager(new SandboxSheet());
        view.sheet = scene.AddPopup(BarePopup("sandbox sheet",
            Column(
                Row(Row(Label("SANDBOX", Theme.SmallText, Theme.Ink)).Padding(12, 5).On(Theme.Gold, 8),
                    Label("Test purchase", Theme.BodyText, Theme.Sepia).Align(At.Left).Grow()),
                Row(Picture(Art.AppIcon, 64),
                    Label("", Theme.HeadingText + 2, Theme.Ink).Align(At.Left).Grow().As(out view.title),
                    Label("", Theme.TitleText, Theme.Ink).As(out view.price)).Gap(14),
                Paragraph("No money changes hands and no card is needed. Confirm, and the goods are yours.", color: Theme.Sepia)
                    .Align(At.Left),
                Row(CloseButton("CANCEL"), Button("CONFIRM", Theme.Confirm, () => Store?.Confirm()).Closing()))
                .Gap(18).Padding(24).On(Theme.Paper, 24).Blocking().Width(508).Pin(At.Bottom, up: 16).Popping())
            .Queued(PopupQueueOption.AlwaysOnTop));
        // A tap outside the sheet counts as leaving it, and so goes through onClose to Cancel.
        // CONFIRM closes the sheet too, so Cancel is called on that path as well.
        view.sheet.Get<CommonPopupUISetting>().tapOnBlackBackgroundToClose = true;
        // However the sheet is left, an offer that was not confirmed is cancelled.
        view.sheet.Get<Popup>().onClose.Add(() => Store?.Cancel());
    }

    protected override void OnFrame()
    {
        // The second test stores the new offer even when it is null. That reset lets the same
        // product open the sheet again: A shows, null is noted, and A shows once more.
        if (ReferenceEquals(Store?.Offer, shownOffer) || (shownOffer = Store?.Offer) is not { } offer)
            return;
        (title.Value, price.Value) = (offer.LocalizedTitle, offer.LocalizedPriceString);
        sheet.Show();
    }
}
