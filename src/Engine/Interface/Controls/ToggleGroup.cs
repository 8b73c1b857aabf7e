namespace Orlimo.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a press may switch off the one that is on.</summary>
    public bool allowSwitchOff;

    private readonly List<Toggle> toggles = [];

    public void SetAllTogglesOff() => SwitchOffAllBut(null);

    internal void Join(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != kept).ToArray())
            toggle.IsOn = false;
    }
}
