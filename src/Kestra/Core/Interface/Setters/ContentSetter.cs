namespace Kestra;

/// <summary>The base of components that write into the interface at creation, when enabled, every frame or on request.</summary>
public abstract class ContentSetter : Component, IUIRefresher
{
    public bool setContentAtAwake = true, setContentAtEnable, setContentAtUpdate;

    private bool initialized;

    /// <summary>Works even on an object that has never been active.</summary>
    public virtual void Refresh()
    {
        if (!initialized)
            Initialize();
        SetContent();
    }

    public void Initialize()
    {
        OnInitialize();
        initialized = true;
    }

    protected abstract void SetContent();

    protected virtual void OnInitialize() { }

    protected override void OnCreate()
    {
        Initialize();
        if (setContentAtAwake)
            SetContent();
    }

    protected override void OnEnable()
    {
        if (setContentAtEnable)
            SetContent();
    }

    protected override void OnFrame()
    {
        if (setContentAtUpdate)
            SetContent();
    }
}
