namespace Kestra;

/// <summary>Relays a key's going down or up, at most one of the two in a frame.</summary>
public sealed class KeyTriggerer : Component
{
    public Key keyCode;
    public EventList onKeyDown = new(), onKeyUp = new();

    protected override void OnFrame()
    {
        if (Input.KeyPressed(keyCode))
            onKeyDown.Invoke();
        else if (Input.KeyReleased(keyCode))
            onKeyUp.Invoke();
    }
}
