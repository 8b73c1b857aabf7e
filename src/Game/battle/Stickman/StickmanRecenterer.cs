namespace Orlimo.Game;

/// <summary>Replaces a stickman who has been forced out of the field.</summary>
public sealed class StickmanRecenterer : Component
{
    public static bool IsOutOfPlayfield() =>
        !Entry.Instance.playField.IsInPlayField(Entry.Instance.stickmanMan.CurrentStickman.body.Transform.Position);

    public static void Recenter()
    {
        Entry.Instance.stickmanMan.RecenterCurrentStickman();
        MyAnalytics.LogRecenterStickman();
    }

    protected override void OnFrame()
    {
        if (IsOutOfPlayfield())
            Recenter();
    }
}
