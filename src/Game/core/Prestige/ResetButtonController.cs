namespace Orlimo.Game;

/// <summary>The two-press reset button: the first press shows the advice, and any later one confirms.</summary>
public sealed class ResetButtonController : Component
{
    /// <summary>Shown when a reset is advised, and when it is not yet.</summary>
    public SceneObject shouldConfirmationObject = null!, shouldNotConfirmationObject = null!;

    public EventList onInitiatedReset = new(), onConfirmed = new();

    private bool initiatedReset;

    public void HandlePress()
    {
        if (initiatedReset)
            Confirm();
        else
        {
            initiatedReset = true;
            InitiateReset();
        }
        MyAnalytics.LogTapOnResetButton();
    }

    public void InitiateReset()
    {
        (ShouldResetNotification.ShouldReset() ? shouldConfirmationObject : shouldNotConfirmationObject).SetActive(true);
        onInitiatedReset.Invoke();
    }

    public void Confirm() => onConfirmed.Invoke();

    protected override void OnEnable() => initiatedReset = false;
}
