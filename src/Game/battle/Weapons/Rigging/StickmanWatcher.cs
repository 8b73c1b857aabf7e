namespace Orlimo.Game;

/// <summary>The base of the looks that keep up with whichever stickman is current.</summary>
public abstract class StickmanWatcher : Component
{
    /// <summary>Where his torso is; before the first one is born, the centre of the field.</summary>
    protected static Vector2 Target =>
        (Entry.Instance.stickmanMan.CurrentStickman?.body ?? Entry.Instance.playField.Owner).Transform.Position;
}
