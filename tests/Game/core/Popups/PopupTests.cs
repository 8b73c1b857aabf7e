/*
 * Checks the order in which popups take turns, what may close them, and how popups loaded on
 * demand come and go. Add places a hidden popup under the popup root, and the tests then show,
 * hide or destroy it and ask the popup manager which one is active. Other tests go through the
 * game's own buttons, the Escape key and taps beside a popup. The waiting screens in the last test
 * are built from prototypes registered on the spot.
 */
using static Orlimo.Content.Kit;
using static Orlimo.Game.PopupQueueOption;

namespace Orlimo.Game.Tests;

public class PopupTests
{
    // Each letter asks to be shown in turn; the answer is the order in which they are active as each is closed.
    [Theory]
    [InlineData(new[] { ActiveImmediately, ActiveImmediately, ActiveImmediately }, "cba")]
    [InlineData(new[] { ShowLast, ShowLast, ShowFirst, ShowLast, ShowFirst }, "aecbd")]
    [InlineData(new[] { ShowFirst, AlwaysOnTop, ActiveImmediately }, "bca")]
    [InlineData(new[] { AlwaysOnTop, AlwaysOnTop, ShowFirst, AlwaysOnTop }, "abdc")]
    public void PopupsTakeTheirTurnsByTheirOptions(PopupQueueOption[] options, string expected) => Play.InMain(player =>
    {
        // In the second row a is up at once and b queues. Then c goes ahead of b, d to the end and
        // e to the front, which gives a, e, c, b, d. In the third row b pushes a aside, but c
        // cannot push b aside and only gets ahead of a.
        foreach (var (index, option) in options.Index())
            Add($"{(char)('a' + index)}", option).Show();

        var order = "";
        while (player.Entry.popupManager.ActivePopup is { } active)
        {
            player.Wait(0.3);
            order += active.Owner.Name;
            // Titles are single small letters, so this finds just one popup on show while the
            // others wait hidden.
            Assert.Single(player.Texts, text => text.Value.Length == 1 && char.IsLower(text.Value[0]));
            player.Tap("close");
        }
        Assert.Equal(expected, order);
        Assert.False(player.Entry.IsAnyPopupShowing());
        Assert.True(player.CanTap("pause"));
    });

    [Fact]
    public void NothingCutsInOnAClosingPopupAndADestroyedOneLosesItsTurn() => Play.InMain(player =>
    {
        var (closing, urgent, doomed) = (Add("closing"), Add("urgent", AlwaysOnTop), Add("doomed"));
        closing.Show();
        closing.Get<Popup>().CloseDelay();
        // Even a popup with AlwaysOnTop has to wait until the closing one is hidden.
        urgent.Show();
        doomed.Show();
        Assert.Same(closing, player.Entry.popupManager.ActivePopup!.Owner);

        doomed.Destroy();
        closing.Hide();
        Assert.Same(urgent, player.Entry.popupManager.ActivePopup!.Owner);
        urgent.Hide();
        // Had the destroyed popup kept its place, it would be next here.
        Assert.Null(player.Entry.popupManager.ActivePopup);
    });

    [Fact]
    public void EscapeAndTheDimmerCloseOnlyWhatMayBeClosed() => Play.InMain(player =>
    {
        // An unusual speed, so that the check after the pause tells restoring the old value from
        // resetting it to 1.
        Time.Scale = 3;
        player.Press(Key.Escape);
        Assert.Equal((true, 0), (player.Sees("PAUSED"), Time.Scale));
        player.Wait(0.3);
        player.Go("STATISTICS");
        player.Press(Key.Escape);
        // Escape closes only the topmost popup: the statistics go and the pause menu below stays.
        Assert.Equal((false, true), (player.Sees("Time played"), PauseGameManager.IsPausing));
        player.Press(Key.Escape);
        Assert.Equal((false, 3), (player.Sees("PAUSED"), Time.Scale));

        player.Go("crystals");
        // This point lies on the dimmer, outside the popup.
        player.Tap(5, 940);
        Assert.Null(player.Entry.popupManager.ActivePopup);

        player.Entry.rewardAdCoinPopup.ShowPopup<RewardAdCoinPopup>().Show(1, "A gift", null);
        player.Press(Key.Escape);
        player.Tap(5, 940);
        // A gift must be taken, so neither way closes it, and Escape does not open the pause menu
        // behind it either.
        Assert.Equal((true, false), (player.Sees("A gift"), PauseGameManager.IsPausing));
    });

    [Fact]
    public void ALoadedPopupAnswersOnceAndLivesOnlyWhileItIsUp() => Play.InMain(player =>
    {
        var answers = new List<string>();
        var launcher = player.Add(new InfoPopupLauncher
        {
            title = "QUESTION",
            showResponse = true,
            onClickedOk = { () => answers.Add("ok") },
            onClickedCancel = { () => answers.Add("cancel") },
        });
        foreach (var button in new[] { "OK", "CANCEL" })
        {
            launcher.Launch();
            player.Wait(0.3);
            var popup = player.The<InfoPopup>();
            player.Go(button);
            // The popup object is destroyed after its answer, and the next Launch has to load a
            // new one.
            Assert.False(popup.IsAlive);
        }
        Assert.Equal(["ok", "cancel"], answers);
    });

    [Fact]
    public void OnlyTheTopWaitingScreenShowsAndTheBackdropOutlastsBoth() => Play.InMain(player =>
    {
        var (first, second) = (Shell("first"), Shell("second"));
        first.Show();
        second.Show();
        player.Frames();
        Assert.Equal((false, true), (player.Sees("first"), player.Sees("second")));

        second.Hide();
        player.Frames();
        // The first screen comes back, and the backdrop still blocks the buttons while one screen
        // is left.
        Assert.Equal((true, false), (player.Sees("first"), player.CanTap("pause")));

        first.Hide();
        player.Frames();
        Assert.Equal((false, true), (player.Entry.IsAnyPopupShowing(), player.CanTap("pause")));

        // The label doubles as the prototype's name and is how the test tells the two screens
        // apart.
        ResourceWaitingScreen Shell(string words) => player.Add(new ResourceWaitingScreen
        {
            resourceObject = player.Add(new ResourceObject
            {
                loadOnEnable = false,
                resourcePath = Prototypes.Register(words, () =>
                    Box(Label(words).Fill().Keep(out var content)).Fill().Hidden().With(new WaitingScreen { content = content })),
            }),
        });
    });

    /// <summary>
    /// The popup is only put in place here; callers must show it themselves. Its title is also its
    /// object's name, which the order test reads.
    /// </summary>
    private static SceneObject Add(string title, PopupQueueOption option = ActiveImmediately)
    {
        var popup = Popup(title).Queued(option);
        Entry.Instance.popupManager.PopupRoot.Owner.Holding(popup);
        return popup;
    }
}
