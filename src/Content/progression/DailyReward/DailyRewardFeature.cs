/*
 * Installs the daily reward: the table and tracker on the entry, the calendar popup, and a gift
 * button on the left of the field. The button and its reminder tag both go through
 * TryOpenDailyRewardPopup, which opens the calendar by way of the delegate.
 */
namespace Orlimo.Content;

/// <summary>The daily reward: its tracker, the gift button and the calendar.</summary>
internal static class DailyRewardFeature
{
    public static void Install(MainScene scene)
    {
        scene.Entry.dailyRewardDataSetting = DailyRewardTable.Build();
        scene.Entry.dailyRewardTracker = scene.AddManager(new DailyRewardTracker());
        var calendar = scene.Entry.dailyRewardPopup = scene.AddPopup(Calendar.Build(scene));

        var gift = new DailyRewardPersitentButton { openDailyRewardPopupDelegate = { calendar.Show } };
        var reminder = new DailyRewardButton();
        var button = FieldButton("daily reward", Art.Gift, gift.TryOpenDailyRewardPopup);
        // Single throws unless exactly one image shows the gift, so the button must keep a single
        // picture with that sprite.
        gift.normalIconObject = button.FindAllInChildren<Image>().Single(image => image.sprite == Art.Gift).Owner;
        scene.Frame.LeftButtons.Holding(button.AppearingAt(scene, slots: 2).With(gift, reminder).Holding(
            Spinner(28).Tinted(Theme.Muted).Pin(At.Center).Keep(out gift.loadingObject),
            Badge().Hidden().Keep(out gift.notCollectedObject),
            Reminder(gift).Keep(out reminder.button)));
    }

    private static SceneObject Reminder(DailyRewardPersitentButton gift)
    {
        var tag = Button("waiting gift", Theme.Gold, gift.TryOpenDailyRewardPopup, Label("DAILY GIFT", Theme.TinyText, Theme.Ink))
            .Size(96, 32).Pin(At.Center);
        // Moves the tag inside its box, from 0 to 6 and back, so the box keeps its pinned place.
        var nudge = AnimationClip.Looping("nudge", 1.1f, Track.X(tag.Transform, Curve.Through(0, 6, 0).Smooth()));
        return Box(tag).Pin(At.Right, right: 60).With(new Animator(nudge) { realTime = true });
    }
}
