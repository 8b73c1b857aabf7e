namespace Kestra;

/// <summary>Relays the game's losing and regaining the focus.</summary>
public sealed class ApplicationLostFocusTriggerer : Component
{
    /// <summary>For design-time previews; the game ignores it.</summary>
    public bool ignoreInEditor;
    public OrderedEventDispatcher onLost = new(), onGot = new();

    protected override void OnFocusChanged(bool focused)
    {
        KestraLog.Log(focused ? "App got focus" : "App lost focus");
        (focused ? onGot : onLost).Dispatch();
    }
}
