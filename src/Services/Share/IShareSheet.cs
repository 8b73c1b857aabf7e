namespace Orlimo.Services;

/// <summary>The device's own way of passing a picture on. It reports nothing back.</summary>
public interface IShareSheet
{
    void Share(Sprite picture, string fileName, string message, string subject);
}

public static partial class Outside
{
    public static IShareSheet ShareSheet { get => field ??= new LocalShareSheet(); set; }
}
