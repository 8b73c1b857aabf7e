namespace Orlimo.Game;

/// <summary>Shows a returning player where the weapons' coins wait.</summary>
public sealed class CollectTutorial : GuidedTutorial
{
    public const string CompletedKey = "CompletedCollectTutorial";

    public Button collectButton = null!;
    public SceneObject tutorialPointer = null!;

    public static bool IsCompleted => TutorialFlags.IsSet(CompletedKey);

    public void FinishTutorial() => Finish(CompletedKey);

    protected override void OnFirstFrame()
    {
        if (Entry.Data.SlotsCount > 1 || Entry.Data.PresCoins > 0)
            TutorialFlags.Set(CompletedKey);
        if (!IsCompleted)
            StartRoutine(StartTutorialDelay());
    }

    private IEnumerable<Wait> StartTutorialDelay()
    {
        // The button learns its state in its own frame step, which has not run yet.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => IsPressable(collectButton));
        yield return Frames(3);
        yield return Wait.For(AskForPress(() => collectButton, () => !collectButton.Interactable, tutorialPointer, panel));
        FinishTutorial();
    }
}
