namespace Kestra;

/// <summary>Keeps or hides its object, at creation, by the platform that the game runs on.</summary>
public sealed class PlatformObject : Component
{
    /// <summary>For design-time previews; the game ignores it.</summary>
    public bool editorVisibility = true;
    public bool defaultVisibility = true, iOSVisibility = true, androidVisibility = true;
    public EventList onVisible = new(), onNotVisibile = new();

    protected override void OnCreate()
    {
        var visible = App.Platform switch
        {
            RuntimePlatform.Android => androidVisibility,
            RuntimePlatform.IOS => iOSVisibility,
            _ => defaultVisibility,
        };
        Owner.SetActive(visible);
        (visible ? onVisible : onNotVisibile).Invoke();
    }
}
