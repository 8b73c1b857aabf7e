namespace Orlimo.Game;

/// <summary>Inside the selection popup, shows how the first slot's card is chosen and confirmed.</summary>
public sealed class SelectCardForSlot_0_Tutorial : GuidedTutorial
{
    public SceneObject pointToCard = null!, pointToOkButton = null!;
    public BallsInventoryView ballsInventoryView = null!;
    public Button okButton = null!;

    protected override void OnCreate()
    {
        if (!UnlockSlot_0_Tutorial.IsCompleted)
            StartRoutine(StartTutorialDelay());
    }

    private IEnumerable<Wait> StartTutorialDelay()
    {
        yield return Frames(3);
        if (ballsInventoryView.VeryFirstActiveCard is not { } card)
            yield break;
        Show(panel);
        pointToCard.SetActiveExtend(true);
        pointToOkButton.SetActiveExtend(false);
        Lift(card, panel);
        yield return Wait.Until(() => okButton.Interactable);
        PutBack(pointToCard);
        pointToOkButton.SetActiveExtend(true);
        // It stays lifted: pressing it closes the popup.
        Lift(okButton, panel);
    }
}
