namespace Kestra;

/// <summary>Offers one instance from its first wake until it is destroyed. A later copy replaces an earlier one.</summary>
public abstract class SceneSingleton<T> : FirstWakeComponent where T : class
{
    private static T? instance;
    private static SceneSingleton<T>? currentInstance;
    private static bool instantiated;

    public static T? Instance => instantiated ? instance : null;

    public override void FirstAwake()
    {
        if (instantiated)
            KestraLog.LogWarning($"A second {typeof(T).Name} replaces the first.", Owner);
        (instance, instantiated, currentInstance) = (GetInstance(), true, this);
    }

    protected abstract T GetInstance();

    protected override void OnDestroy()
    {
        if (currentInstance == this)
            (instance, instantiated, currentInstance) = (null, false, null);
    }
}
