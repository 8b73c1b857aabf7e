/*
 * Sets up the moments that can be posted: their managers, their popup and the field button that
 * opens it. Install puts the center and the builder on scene.Entry, where other code can reach
 * them. The list view fills its scroller from a hidden row made by Moment. Each row moves between
 * idle, asking, sending and failed, through the event lists of its SharableItemView.
 */
namespace Orlimo.Content;

/// <summary>The moments that wait to be posted: their builder, their list and its button.</summary>
internal static class MomentsSetup
{
    public static void Install(MainScene scene)
    {
        var wheel = Art.Load("wheel/icon");
        scene.Entry.sharableCenter = scene.AddManager(new SharableCenter());
        scene.Entry.sharableContentBuilder = scene.AddManager(new SharableContentBuilder
        {
            wonLuckyWheelDisplayImage = wheel,
            wonLuckyWheelSharingImageUrl = ArtAddress.Of(wheel),
        });
        scene.AddManager(new AddStickmanToSharable());

        // The popup has to exist before the field button, which binds to its Show. The counter is
        // given the badge's text and the button itself.
        var (popup, counter) = (scene.AddPopup(List()), scene.AddManager(new OpenSharableCenterButtonController()));
        scene.Frame.RightButtons.Holding(
            FieldButton("moments", SocialArt.Moments, popup.Show).Holding(Badge().As(out counter.countText))
                .Keep(out counter.button));
    }

    private static SceneObject List()
    {
        var list = new SharableListView { sharableItemViewPrototypeHeight = 88 };
        return Popup("MOMENTS",
            Paragraph("Tap a moment to post it to the community."),
            ScrollList().Height(430).As(out list.scroller)
                .NotingWhenEmpty(SocialArt.Moments, "All caught up! Hats, lucky spins and special stickmen turn up here."),
            Moment().Hidden().As(out list.sharableItemViewPrototype))
            .WithoutAds().With(list);
    }

    private static SceneObject Moment()
    {
        var row = new SharableItemView();
        // Two pictures fill the same box, one for each of the view's image fields.
        var picture = Box(Picture(null).Fill().As(out row.image), Picture(null).Fill().As(out row.rawImage));
        var story = Column(
            Paragraph("", Theme.BodyText).Align(At.Left).As(out row.text),
            Label("Not posted. Try again later.", Theme.TinyText, Theme.Orange).Align(At.Left).Keep(out var failure));
        var choice = Row(
            Button("POST", Theme.Confirm, row.Share).Size(76, Theme.SmallButtonHeight),
            IconButton("DELETE", SocialArt.Bin, Theme.Danger, row.Delete, Theme.SmallButtonHeight)).Gap(6).Width(126);
        var busy = Spinner(30);
        var card = CardRow(Medallion(picture), story.Gap(2).Grow(), choice, busy)
            .Tappable("moment", row.OnShowConfirmation).With(row);

        // A tap offers POST and DELETE only while the spinner is hidden. During sending,
        // busy.ActiveSelf is true and the choice stays hidden, so a second post cannot be started
        // from it.
        card.Get<Button>().onClick.Add(() => choice.SetActive(!busy.ActiveSelf));
        // Rows are recycled, so new data must clear whatever state the previous moment left on the
        // row.
        row.onSetData = [choice.Hide, busy.Hide, failure.Hide];
        // Keeps the choice open on one row at a time.
        row.onOtherConfirmationShowed = [choice.Hide];
        row.onStartSharing = [choice.Hide, busy.Show, failure.Hide];
        row.onSucceededSharing = [busy.Hide, SocialSounds.Sent.Play];
        // With the spinner gone, another tap offers POST again. The failure line stays until
        // sending restarts or the row gets new data.
        row.onFailedSharing = [busy.Hide, failure.Show];
        return card;
    }
}
