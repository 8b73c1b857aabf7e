namespace Kestra;

/// <summary>Opens a web address on request.</summary>
public sealed class UrlLauncher : Component
{
    public string url = "";

    public void Launch() => App.OpenUrl(url);
}
