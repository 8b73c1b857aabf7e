/*
 * Flips on a press and shows the object that matches its state. Both the property and the silent
 * setter go through Set, which stores the state, has the group switch the others off, shows the
 * result and only then notifies.
 */
namespace Orlimo.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public ToggleGroup? group;

    /// <summary>Shown only in that state.</summary>
    public SceneObject? whileOn, whileOff;
    public EventList<bool> onValueChanged = new();

    /// <summary>Only for a change made by a press.</summary>
    public EventList onClick = new();

    [Copied]
    private bool isOn;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>
    /// Silent for this toggle only: the group switches others off through IsOn, so their
    /// onValueChanged still runs.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(Pointer pointer)
    {
        if (!IsInteractable || (isOn && group is { allowSwitchOff: false }))
            return;
        IsOn = !isOn;
        onClick.Invoke();
    }

    protected override void OnCreate()
    {
        group?.Join(this);
        ShowState();
    }

    protected override void OnDestroy() => group?.Leave(this);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        // IsOn may be set before OnCreate has joined the group; joining twice does no harm.
        group?.Join(this);
        if (value)
            group?.SwitchOffAllBut(this);
        ShowState();
        if (notify)
            onValueChanged.Invoke(value);
    }

    private void ShowState()
    {
        whileOn?.SetActive(isOn);
        whileOff?.SetActive(!isOn);
    }
}
