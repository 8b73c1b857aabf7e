namespace Kestra;

/// <summary>Where the framework keeps its own resources.</summary>
public static class ApplicationConstances
{
    public const string applicationDataResourcePath = "ApplicationData";
    public const string applicationDataAssetResourcePath = "Assets/Kestra/Core/Resources/ApplicationData";
}
