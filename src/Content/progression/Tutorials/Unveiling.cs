namespace Orlimo.Content;

/// <summary>Keeps the first screen nearly bare: tabs and buttons appear as slots are unlocked.</summary>
internal static class Unveiling
{
    /// <summary>The frame's own parts. A feature holds back its field button where it adds it.</summary>
    public static void Install(MainScene scene)
    {
        var frame = scene.Frame;
        frame.TabStripEnd.AppearingAt(scene, slots: 1);
        frame.PrestigeGain.AppearingAt(scene, slots: 1);
        frame.BoostTab.Owner.AppearingAt(scene, slots: 2);
        frame.CardsTab.Owner.AppearingAt(scene, slots: 3);
        frame.PrestigeTab.Owner.AppearingAt(scene, slots: 4);
    }

    /// <summary>Hides the widget until this many slots, at most six, have been unlocked. No reset hides it again.</summary>
    public static SceneObject AppearingAt(this SceneObject widget, MainScene scene, int slots)
    {
        scene.AddManager(new TutorialObject
        {
            topic = (TutorialTopic)(slots - 1),
            attachedObject = widget,
            // Laid out at once, for the effects that start from it in this same frame.
            onPassed = { LayoutGroup.UpdateAll, widget.Bounce() },
        });
        return widget;
    }
}
