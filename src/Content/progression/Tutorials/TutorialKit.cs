namespace Orlimo.Content;

/// <summary>The pieces from which the tutorials' overlays are made.</summary>
internal static class TutorialKit
{
    /// <summary>Dims and blocks the whole screen, and explains the one control that is lifted onto it.</summary>
    /// <param name="rise">How far above the control the words are.</param>
    /// <param name="fromBelow">Whether the arrow points up at the control, clear of what a card shows above it.</param>
    /// <param name="underneath">
    /// Whether the words hang that far under the control instead, and the arrow points at its right side, clear of what
    /// is written above and below it.
    /// </param>
    public static SceneObject Spotlight(GuidedTutorial tutorial, string title, string words, Action? skip = null,
        float rise = 76, bool fromBelow = false, bool underneath = false)
    {
        var pointer = new TutorialPointer { tutorial = tutorial, fromBelow = fromBelow, underneath = underneath };
        var arrow = Picture(Art.Load("tutorials/arrow"), 52).Pin(At.Bottom);
        pointer.arrow = arrow.RectTransform;
        var note = Note(title, words);
        // On the note's corner, where it covers nothing and cannot be mistaken for the step itself.
        if (skip is not null)
            note.Holding(Button("SKIP", Theme.Neutral, skip).Named("skip tutorial").Size(76, 38).Pin(At.TopRight, 14, 16));
        var overlay = Box(
            Shade(),
            Box((underneath ? note.Pin(At.Top, up: -rise) : note.Pin(At.Bottom, up: rise)).Popping(), arrow).Size(Screen.Width, 0).Pin(At.Center).With(pointer));
        return overlay.Fill().Hidden();
    }

    public static SceneObject Shade() => Slab(Theme.Night.WithAlpha(0.68f)).Blocking().Fill(-Screen.Height);

    /// <summary>Words on a slip of paper.</summary>
    public static SceneObject Note(string title, string words, params IEnumerable<SceneObject> more) =>
        Column([Label(title, Theme.TitleText - 2, Theme.Ink), Paragraph(words, color: Theme.Card), .. more])
            .Gap(6).Padding(new Insets(22, 14, 22, 22)).With(new Image { color = Theme.Paper, cornerRadius = 20, lip = 5 })
            .Width(420);

    /// <summary>A hand that taps over and over, with a few words under it. It lets presses through.</summary>
    public static SceneObject TappingHand(string words)
    {
        var hand = Picture(Art.Load("tutorials/hand"), 80).Pin(At.Center, 12, -34);
        var ripple = Box().With(new Image { color = Theme.Orange, cornerRadius = 40, borderWidth = 5 }).Size(80, 80)
            .Pin(At.Center);
        var tap = AnimationClip.Looping("tap", 0.9f,
            Track.Scale(hand.Transform, Curve.Through(1.1f, 0.88f, 1, 1.1f).Smooth()),
            Track.Scale(ripple.Transform, new Curve((0.3f, 0.1f), (1, 1))),
            Track.Alpha(ripple.Get<Image>(), new Curve((0.3f, 0), (0.31f, 1), (1, 0))));
        return Box(
            Box(ripple, hand).Pin(At.Center, 130, -10),
            Row(Label(words, Theme.TitleText)).Padding(22, 8).On(Theme.Ink, 24).Pin(At.Bottom, up: 90))
            .Fill().With(new Animator(tap) { realTime = true });
    }
}
