namespace Kestra;

/// <summary>Shows one of two objects by the state of a toggle, and has the toggle tint the one that shows.</summary>
public sealed class ToggleObjectSwaper : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public Toggle? toggle;
    public SwapObject onObject = new(), offObject = new();

    protected override void OnFrame()
    {
        toggle ??= Get<Toggle>();
        var (shown, hidden) = toggle.IsOn ? (onObject, offObject) : (offObject, onObject);
        shown.mainObject?.SetActive(true);
        hidden.mainObject?.SetActive(false);
        toggle.targetGraphic = shown.targetGraphic;
    }

    /// <summary>The look of one state.</summary>
    public sealed class SwapObject
    {
        public SceneObject? mainObject;
        public Graphic? targetGraphic;
    }
}
