/*
 * Sets up the opening story and the hint on throwing. Install registers Story as the builder
 * behind a resource path and gives the resource to a StoryController, so the pages are made when
 * it is loaded and not at install. Story turns each caption into a page and links the pages by
 * their buttons. The hint is separate and gives way to the tutorial overlays.
 */
namespace Orlimo.Content;

/// <summary>What a new player meets first: the story, and then a hint on how to throw.</summary>
internal static class Introduction
{
    /// <summary>
    /// The captions set the number of pages and dots, and each needs its picture: the first uses
    /// story-1, so a fifth would need story-5.
    /// </summary>
    private static readonly string[] Captions =
    [
        "One dull afternoon,\nyou doodled a stickman.",
        "He got up, walked off, and ate your savings. Every last coin.",
        "Luckily, they come back out\nwhen you hit him.",
        "And there is plenty more to hit him with. Get it all back, with interest!",
    ];

    public static void Install(MainScene scene)
    {
        var story = new ResourceObject { resourcePath = Prototypes.Register("Story", Story), loadOnEnable = false };
        scene.AddPopup(Box().Named("story").Fill().With(story));
        scene.AddManager(new StoryController { storyResourceObject = story });

        var hint = TutorialKit.TappingHand("TAP TO THROW!");
        scene.Frame.Field.Holding(hint.With(new Tutorial { maxLevel = 2, onClose = { hint.Hide } }));
        // One instruction at a time.
        scene.Finally(() =>
        {
            // Covers only the overlays present when this runs. One added to Tutorials later would
            // leave the hint showing.
            foreach (var overlay in scene.Frame.Tutorials.Transform.Children)
                overlay.Owner.Add(new LifecycleEvent { onEnable = { hint.Hide } });
        });
    }

    private static SceneObject Story()
    {
        // The list matters: a bare Select would call Page again on each pass, and the buttons
        // would land on other objects than those shown.
        var pages = Captions.Select(Page).ToList();
        // Four pages give the pairs 1-2, 2-3 and 3-4, so all but the first are hidden and the last
        // gets no NEXT.
        foreach (var (page, next) in pages.Zip(pages.Skip(1)))
        {
            page.Holding(Button("NEXT", Theme.Confirm, () => { page.Hide(); next.Show(); }).Width(240));
            next.Hide();
        }
        pages[^1].Holding(Button("LET'S GO!", Theme.Confirm).Closing().Width(240));

        var block = new StoryBlockTap();
        var popup = BarePopup("story", Slab(Theme.Ink).Blocking().Fill().Holding(
            [.. pages, CloseButton("SKIP").Named("skip story").Size(84, 40).Pin(At.TopRight, -16, -16)]))
            .Queued(PopupQueueOption.AlwaysOnTop).With(block);
        popup.Get<CommonPopupUISetting>().tapOnBlackBackgroundToClose = true;
        // The two handlers belong together: without EnableTap on closing, taps would stay off
        // after the story.
        popup.Get<Popup>().onBecomeActivePopup.Add(block.DisableTap);
        popup.Get<Popup>().onClose.Add(block.EnableTap);
        // Comes last, so that DisableTap is already subscribed when the popup becomes active.
        popup.Show();
        return popup;
    }

    private static SceneObject Page(string caption, int index) => Column(
        Picture(Art.Load($"tutorials/story-{index + 1}")).Size(484, 396).Popping(),
        Paragraph(caption, Theme.TitleText - 1, Theme.White).Height(110),
        Row(Captions.Select((_, dot) => Slab(dot == index ? Theme.Gold : Theme.Card, 6).Size(12, 12))))
        .Gap(24).Width(484).Pin(At.Center);
}
