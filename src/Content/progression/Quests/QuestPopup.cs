/*
 * Builds the quest popup with its two pages, daily missions and achievements, which fill the same
 * box and are switched by tabs. Both pages use List for their rows and share one QuestPayout for
 * the celebrations. The views made here are handed to components that show, hide and fill them, so
 * the builders decide the layout and not the state.
 */
namespace Orlimo.Content;

/// <summary>The quest popup: today's missions over their grand reward, and the achievements.</summary>
internal static class QuestPopup
{
    private const float PagesHeight = 666;

    public static SceneObject Build(MainScene scene)
    {
        var payout = new QuestPayout(scene);
        // The pages are built before the tabs because each tab needs the page that it switches.
        var (tabs, daily, achievements) = (new ToggleGroup(), Missions(payout), Achievements(payout));
        return Popup("QUESTS",
            Row(Tab(tabs, "DAILY", daily, isOn: true).CountingInside(new UnclaimedMissionCountDisplayer()),
                Tab(tabs, "ACHIEVEMENTS", achievements).CountingInside(new UnclaimedAchiCountDisplayer())).With(tabs),
            Box(daily.Fill(), achievements.Fill()).Height(PagesHeight));
    }

    private static SceneObject Missions(QuestPayout payout)
    {
        var status = new MissionFullyLoadedStatusView { questManagerInstance = QuestManagerInstance.MissionManager };
        var waiting = Paragraph("").As(out Text waitingText);
        // Chosen afresh at each refresh, so the waiting text can change from checking to failed
        // while the popup is open.
        status.onRefresh.Add(() => waitingText.Value = InternetTime.HasFailed
            ? "Today's date could not be checked.\nIt is being asked for again."
            : "Checking today's date…\nYour missions will be here in a moment.");
        // The missions and the spinner fill the same space, and the status is given both views so
        // that it can show one in place of the other.
        return Box(
            Column(List(new MissionList(), new MissionItem(), payout).Grow(), GrandReward(payout)).Fill()
                .Keep(out status.loadedView),
            Column(Spinner(), waiting).Gap(20).Fill().Keep(out status.unloadedView))
            .With(status);
    }

    private static SceneObject Achievements(QuestPayout payout)
    {
        var total = new AchiTotalProgressDisplayer();
        return Column(
            Bar(Theme.Violet, out total.progressImage, 26).With(total)
                .Holding(Label("", Theme.SmallText).Outlined().Fill().As(out total.progressText)),
            List(new AchiList(), new AchiItem(), payout).Grow());
    }

    /// <summary>
    /// The row is a hidden pattern: the list gets its item as the prototype, and QuestRowView
    /// builds the look around that same item. List and item must be of matching kinds, as
    /// MissionList with MissionItem.
    /// </summary>
    private static SceneObject List(QuestList list, QuestItem row, QuestPayout payout)
    {
        list.questItemPrototype = row;
        return ScrollList().As(out list.listView).Holding(QuestRowView.Build(row, payout).Hidden()).With(list);
    }

    private static SceneObject GrandReward(QuestPayout payout)
    {
        var grand = new MissionGrandReward();
        var status = new TotalQuestMiniStatus { questManagerInstance = QuestManagerInstance.MissionManager };
        var claim = Button("CLAIM", Theme.Confirm, grand.ClaimReward).Named("claim grand reward").As(out grand.claimButton);
        // A second listener beside ClaimReward, which only adds the shower and the sound.
        grand.claimButton.onClick.Add(() => payout.Grand(claim.Transform));
        // The claim button and the claimed mark are pinned to the same spot, and grand holds both
        // views to switch between them. The small status counts the missions in the caption row,
        // apart from grand, and swaps its number for a check mark.
        return Row(
            Box(Picture(Art.Rays, 104).Tinted(Theme.Gold.WithAlpha(0.5f)).Pin(At.Center).Spinning(-30)
                    .Keep(out grand.lightObject),
                Picture(Art.Gift, 76).Pin(At.Center)).Width(72),
            Column(
                Heading("Grand reward"),
                Row(Caption("Finish every mission"),
                    Label("", Theme.SmallText, Theme.Gold).As(out status.statusText).Keep(out status.uncompleteView),
                    Picture(Art.Check, 16).Tinted(Theme.Green).Keep(out status.completeView)).Gap(6).Align(At.Left).With(status),
                Amount(Art.Crystal, size: Theme.BodyText).Align(At.Left).As(out grand.rewardValueText)).Gap(3).Grow(),
            Box(claim.Size(110, Theme.SmallButtonHeight).Pin(At.Center).Keep(out grand.claimButtonView),
                QuestRowView.ClaimedMark().Pin(At.Center).Keep(out grand.claimedMarkView)).Width(110))
            .Gap(12).Padding(14, 8).On(Theme.Royal).Height(106).With(grand);
    }
}
