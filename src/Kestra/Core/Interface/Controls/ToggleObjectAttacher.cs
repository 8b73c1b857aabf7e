namespace Kestra;

/// <summary>Keeps an object switched on exactly while a toggle is.</summary>
public sealed class ToggleObjectAttacher : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public Toggle? toggle;
    public SceneObject? attachedObject;

    protected override void OnCreate()
    {
        toggle ??= Get<Toggle>();
        Toggle_OnValueChanged(toggle.IsOn);
        toggle.onValueChanged.Add(Toggle_OnValueChanged);
    }

    private void Toggle_OnValueChanged(bool isOn) => attachedObject?.SetActive(isOn);
}
