namespace Orlimo.Game;

/// <summary>Whether a developer's scene or menu has been opened in this run.</summary>
public static class DevMode
{
    public static bool IsInDevMode { get; private set; }

    public static void SetAsDevMode() => IsInDevMode = true;
}

/// <summary>Marks its scene or menu as a developer's.</summary>
public sealed class DevModeMarker : Component
{
    protected override void OnCreate() => DevMode.SetAsDevMode();
}
