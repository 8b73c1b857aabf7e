namespace Orlimo.Content;

/// <summary>Gets the field's buttons out of the way of hard tapping.</summary>
internal static class FieldFading
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new TapEngagementTracker());
        scene.AddManager(new HideOnTapController { canvasGroup = scene.Frame.FieldControls.Get<CanvasGroup>() });
    }
}
