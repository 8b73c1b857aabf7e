namespace Orlimo.Content;

/// <summary>Achievements and daily missions: their managers, the trophy button, the popup and the toast.</summary>
internal static class QuestsFeature
{
    public static Sprite Trophy => Art.Load("quests/trophy");

    public static void Install(MainScene scene)
    {
        var entry = scene.Entry;
        entry.questCriteriaSetting = QuestCriteriaTable.Build();
        entry.achievementSetting = AchievementTable.Build();
        entry.internetTime = scene.AddManager(new InternetTime());
        entry.questCriteriaTracker = scene.AddManager(new QuestCriteriaTracker());
        entry.achieManager = scene.AddManager(new AchieManager());
        entry.missionManager = scene.AddManager(new MissionManager
        {
            dailyMissionGenerator = scene.AddManager(new DailyMissionGenerator
            {
                missionSetting = MissionTable.Build(),
                missionsInGroup1Count = MissionTable.EverydayCount,
                missionsInGroup2Count = MissionTable.DetourCount,
            }),
        });

        var popup = scene.AddPopup(QuestPopup.Build(scene));
        scene.Frame.LeftButtons.Holding(FieldButton("quests", Trophy, popup.Show).Counting(new UnclaimedTotalCountDisplayer())
            .AppearingAt(scene, slots: 1));
        scene.Frame.OverPopups.Holding(QuestToast.Build());
    }

    /// <summary>Gives a control the badge of the rewards that wait behind it, on its corner.</summary>
    public static SceneObject Counting(this SceneObject control, UnclaimedQuestCountDisplayer counter) =>
        control.Counting(counter, Badge());

    /// <summary>
    /// Gives a tab the badge of the rewards that wait on its page, inside its right end, where the popup's close button
    /// above the last tab leaves no corner free.
    /// </summary>
    public static SceneObject CountingInside(this SceneObject tab, UnclaimedQuestCountDisplayer counter) =>
        tab.Counting(counter, Badge().Pin(At.Right, -11));

    private static SceneObject Counting(this SceneObject control, UnclaimedQuestCountDisplayer counter, SceneObject badge) =>
        control.Holding(badge.Popping().Keep(out counter.badgeObject).As(out counter.text)).With(counter);
}
