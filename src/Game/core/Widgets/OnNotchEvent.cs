namespace Orlimo.Game;

/// <summary>Reacts, at its first frame, to a screen that has a notch.</summary>
public sealed class OnNotchEvent : Component
{
    private const float NotchedBelowRatio = 0.53125f;

    public bool isInMinigame;
    public EventList onNotch = new();

    public static bool CheckNotchByScreenRatio() => Screen.Size.X / Screen.Size.Y < NotchedBelowRatio;

    protected override void OnFirstFrame()
    {
        if (isInMinigame && MiniAPI.IsMockup ? CheckNotchByScreenRatio() : Entry.Instance.playField.HasNotch)
            onNotch.Invoke();
    }
}
