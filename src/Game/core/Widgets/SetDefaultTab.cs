namespace Orlimo.Game;

/// <summary>Opens a row of tabs on one of them.</summary>
public sealed class SetDefaultTab : Component
{
    public ToggleGroup toggleGroup = null!;
    public Toggle defaultToggle = null!;
    public bool setAtStart = true;

    public void Set()
    {
        toggleGroup.SetAllTogglesOff();
        defaultToggle.IsOn = true;
    }

    protected override void OnFirstFrame()
    {
        if (setAtStart)
            Set();
    }
}
