namespace Orlimo.Game;

/// <summary>A tutorial that covers the screen with its panel and leaves one control to press.</summary>
public abstract class GuidedTutorial : Component
{
    public SceneObject panel = null!;

    private static GuidedTutorial? lastShown;
    private LiftedControl? lifted;

    /// <summary>The control that the player is being asked to press.</summary>
    public RectTransform? Highlighted => lifted?.Control;

    public virtual bool IsShowing => panel.ActiveInHierarchy;

    /// <summary>Whether nothing else has the player's attention.</summary>
    protected bool HasTheFloor =>
        (lastShown == this || lastShown is not { IsAlive: true, IsShowing: true })
        && !Entry.Instance.IsAnyPopupShowing() && !Ads.IsShowingFullAds
        && !Entry.Instance.minigamePlayer.IsPlaying && !Resetter.IsInResetProcess;

    protected static bool IsPressable(Selectable control) => control.Interactable && control.Owner.ActiveInHierarchy;

    protected static Wait Frames(int count) => Wait.For(RoutineHelper.WaitForFrames(count));

    /// <summary>
    /// Asks for one press until <paramref name="isDone"/>. It steps aside whenever something else has the floor or the control
    /// cannot be pressed, and comes back later, so that the player is never held on a step that they cannot take.
    /// </summary>
    /// <param name="bringUp">Brings the control into view and answers it; none if this is not the moment.</param>
    /// <param name="pointer">Shown for this step. The control is lifted onto it, or onto <paramref name="holder"/>.</param>
    protected IEnumerable<Wait> AskForPress(Func<Selectable?> bringUp, Func<bool> isDone, SceneObject pointer,
        SceneObject? holder = null)
    {
        while (!isDone())
        {
            var isHandBusy = Input.MouseHeld || Input.Touches.Count > 0;
            if (isHandBusy || !HasTheFloor || bringUp() is not { } control || !IsPressable(control))
            {
                yield return Wait.NextFrame;
                continue;
            }
            Show(panel);
            pointer.SetActiveExtend(true);
            Lift(control, holder ?? pointer);
            try
            {
                yield return Wait.Until(() => isDone() || !HasTheFloor || !IsPressable(control)
                    || lifted is not { IsOverItsPlace: true });
            }
            finally
            {
                PutBack(pointer);
                panel.SetActiveExtend(false);
            }
        }
    }

    protected void Show(SceneObject overlay)
    {
        lastShown = this;
        overlay.SetActiveExtend(true);
    }

    protected void Lift(Component control, SceneObject overlay) => lifted = new(control.RectTransform, overlay.Transform);

    protected void PutBack(SceneObject pointer)
    {
        lifted?.PutBack();
        lifted = null;
        pointer.SetActiveExtend(false);
    }

    /// <summary>Ends the tutorial for good, wherever it had got to.</summary>
    protected void Finish(string completedKey)
    {
        TutorialFlags.Set(completedKey);
        StopAllRoutines();
        PutBack(panel);
    }
}
