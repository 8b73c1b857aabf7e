/*
 * Builds the toast for completed quests, which QuestsFeature places over the popups. The
 * QuestToastNotification is made first, so that the card's pieces can be stored in it while the
 * card is laid out. One animation clip, as long as toast.duration, then moves the card and wiggles
 * its icon.
 */
namespace Orlimo.Content;

/// <summary>The card that drops over the top bar when a quest is completed. Presses go through it.</summary>
internal static class QuestToast
{
    public static SceneObject Build()
    {
        var toast = new QuestToastNotification
        {
            achiIcon = QuestsFeature.Trophy,
            missionIcon = Art.Load("quests/checklist"),
            achiBackgroundColor = Theme.Royal,
            missionBackgroundColor = Theme.Neutral,
            onAchievement = { QuestSounds.Achievement.Play },
            onMission = { QuestSounds.Mission.Play },
        };
        var card = Row(
            Medallion(Picture(null).As(out toast.iconImage), 46),
            Column(Heading("").As(out toast.titleText), Caption("").Tinted(Theme.Lilac).As(out toast.descriptionText))
                .Gap(0).Grow(),
            Picture(Art.Check, 30).Tinted(Theme.Green))
            .Gap(12).Padding(new Insets(10, 4, 18, 8)).With(new Image { cornerRadius = 20, lip = 4 }).As(out toast.background)
            .Size(440, 64).Pin(At.Center).Keep(out toast.toastObject).Hidden();
        // Times are shares of the clip, here and in the wiggle. The card comes from 130 away, goes
        // 8 past its place, rests from 0.11 to 0.92 and leaves again.
        var slide = new Curve((0, 130), (0.07f, -8), (0.11f, 0), (0.92f, 0), (1, 130)).Smooth();
        var wiggle = new Curve((0.08f, 0), (0.13f, 16), (0.19f, -12), (0.25f, 7), (0.3f, 0)).Smooth();
        card.Add(new Animator(new AnimationClip("show", toast.duration,
            Track.Y(card.Transform, slide), Track.Rotation(toast.iconImage.Transform, wiggle)))
        { realTime = true });
        // The component sits on the outer box, so hiding the card does not switch off the
        // component that has to show it.
        return Box(card).Named("quest toast").Band(54, 118).With(toast);
    }
}
