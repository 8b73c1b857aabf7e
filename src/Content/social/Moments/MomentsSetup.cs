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

        var (popup, counter) = (scene.AddPopup(List()), scene.AddManager(new OpenSharableCenterButtonController()));
        scene.Frame.RightButtons.Holding(
            FieldButton("moments", SocialArt.Moments, popup.Show).Holding(Badge().As(out counter.countText)).Keep(out counter.button));
    }

    private static SceneObject List()
    {
        var list = new SharableListView { sharableItemViewPrototypeHeight = 88 };
        var empty = SocialWidgets.EmptyState(SocialArt.Moments, "All caught up! New hats, lucky spins and special stickmen will turn up here.");
        return Popup("MOMENTS",
            Paragraph("Tap a moment to post it to the community."),
            ScrollList().Height(430).As(out list.scroller).Holding(empty.Fill()).With(new EmptyListNote { note = empty }),
            Moment().Hidden().As(out list.sharableItemViewPrototype))
            .WithoutAds().With(list);
    }

    private static SceneObject Moment()
    {
        var row = new SharableItemView();
        var choice = Row(
            Button("DELETE", Theme.Danger, row.Delete).Height(Theme.SmallButtonHeight),
            Button("POST", Theme.Confirm, row.Share).Height(Theme.SmallButtonHeight)).Grow();
        var story = Column(
            Paragraph("", Theme.BodyText).Align(At.Left).As(out row.text),
            Label("Not posted. Try again later.", Theme.TinyText, Theme.Orange).Align(At.Left).Keep(out var failure)).Gap(2).Grow();
        var busy = Spinner(30);
        var card = CardRow(Medallion(Box(Picture(null).Fill().As(out row.image), Picture(null).Fill().As(out row.rawImage))), story, choice, busy)
            .Tappable("moment", row.OnShowConfirmation).With(row);

        row.onSetData = [story.Show, choice.Hide, busy.Hide, failure.Hide];
        card.Get<Button>().onClick.Add(() => ShowChoice(!choice.ActiveSelf && !busy.ActiveSelf));
        row.onOtherConfirmationShowed = [() => ShowChoice(false)];
        row.onStartSharing = [() => ShowChoice(false), busy.Show, failure.Hide];
        row.onSucceededSharing = [busy.Hide, SocialSounds.Sent.Play];
        row.onFailedSharing = [busy.Hide, failure.Show];
        return card;

        void ShowChoice(bool shown)
        {
            choice.SetActive(shown);
            story.SetActive(!shown);
        }
    }
}
