namespace Orlimo.Game;

/// <summary>A service for the whole run: the first copy survives every scene load, and a later one destroys itself.</summary>
public abstract class ServiceSingleton<T> : Component where T : ServiceSingleton<T>
{
    public static T Instance { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = (T)this;
        Scenes.KeepAcrossLoads(Owner);
        OnBecameInstance();
    }

    /// <summary>The creation step of the copy that stays.</summary>
    protected virtual void OnBecameInstance() { }
}
