/*
 * Installs the mini-games in the main scene and ties what is shown, heard and hidden to the events
 * of one MinigamePlayer. A visit runs from onBeforeLoadGame through onGameStarted and
 * onBeforeFinish to onGameFinished. Install hangs the curtains and the music between pairs of
 * these, StandAside silences and hides the main game, and the result popup comes last.
 */
namespace Orlimo.Content;

/// <summary>The main scene's side of the mini-games: the way in, the way out, and keeping out of sight in between.</summary>
internal static class MinigameHost
{
    public static void Install(MainScene scene)
    {
        scene.Entry.minigameSetting = MinigameTable.Build();
        scene.Entry.minigameManager = scene.AddManager(new MinigameManager());
        var host = scene.Entry.minigamePlayer = scene.AddManager(new MinigamePlayer());

        var chooser = scene.Entry.selectMinigamePopup = scene.AddPopup(MinigameChooser.Build());
        var button = FieldButton("mini-games", Art.Load("minigames/gamepad"), chooser.Show).AppearingAt(scene, slots: 3);
        scene.Frame.RightButtons.Holding(button);
        // The first place among its siblings puts it ahead of the other buttons on the right.
        button.Transform.SiblingIndex = 0;
        host.onBeforeLoadGame.Add(chooser.Hide);

        host.Owner.Holding(
            Between(host.onBeforeLoadGame, host.onGameStarted, MinigameCurtain.Build("GET READY!")),
            Between(host.onBeforeFinish, host.onGameFinished, MinigameCurtain.Build("Counting your crystals...")),
            Between(host.onGameStarted, host.onBeforeFinish, Tunes.While(Tunes.Minigame)));
        StandAside(scene, host);

        var result = scene.AddPopup(MinigameResultView.Build(scene.AddManager(new MinigameFinishedPopup())));
        host.onGameFinished.Add(result.Show);
    }

    /// <summary>
    /// Returned hidden, so that nothing is seen or heard until the start event comes.
    /// </summary>
    private static SceneObject Between(EventList start, EventList end, SceneObject shown)
    {
        start.Add(shown.Show);
        end.Add(shown.Hide);
        return shown.Hidden();
    }

    // The weapons fight on, unseen and unheard. The mini-game's own camera covers the field.
    private static void StandAside(MainScene scene, MinigamePlayer host)
    {
        // Only the canvas is switched off, not its object, so what hangs from it stays active.
        var canvas = scene.Frame.Root.Get<Canvas>();
        host.onGameStarted.Add(() => canvas.Enabled = false);
        host.onGameFinished.Add(() => canvas.Enabled = true);
        // MinigameFx is left out because the mini-games' own effects play on it. Each lock added
        // at the start needs its removal at the finish, or the channel would stay muted in the
        // main game.
        foreach (var channel in Enum.GetValues<SoundFxChannel>().Except([SoundFxChannel.MinigameFx]))
        {
            var muter = host.Owner.Add(new SoundFxChannelHelper { channel = channel });
            host.onGameStarted.Add(muter.AddMuteLock);
            host.onGameFinished.Add(muter.RemoveMuteLock);
        }
    }
}
