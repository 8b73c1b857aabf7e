namespace Orlimo.Game;

/// <summary>Pins the current stickman to a body, unless something else holds him.</summary>
public sealed class AttachStickmanToRigidbody : Component
{
    public Rigidbody2D rigidbody2D = null!;

    private Stickman? attachedStickman;

    public void TryAttach()
    {
        if (Entry.Instance.stickmanMan.CurrentStickman is { IsAttached: false } stickman)
            (attachedStickman = stickman).AttachTo(rigidbody2D);
    }

    public void TryDetach()
    {
        if (attachedStickman is { IsAlive: true })
            attachedStickman.Detach();
        attachedStickman = null;
    }
}
