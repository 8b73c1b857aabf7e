namespace Lumo;

/// <summary>Takes callbacks from any thread and runs them on the main one, late in the frame, in posting order.</summary>
public sealed class MainThreadQueue : Component
{
    private readonly Lock gate = new();
    private List<Action> callbacks = [], batch = [];

    public static MainThreadQueue Instance { get; private set; } = null!;

    public void DispatchToMainThread(Action? callback)
    {
        if (callback is null)
            return;
        lock (gate)
            callbacks.Add(callback);
    }

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnLateFrame()
    {
        lock (gate)
            (batch, callbacks) = (callbacks, batch);
        // Each on its own: the one after a failure may be the reward for an ad.
        foreach (var callback in batch)
            Log.Guard(callback);
        batch.Clear();
    }
}
