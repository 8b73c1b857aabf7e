namespace Orlimo.Game;

/// <summary>Fixes the frame rate when it is created.</summary>
public sealed class SetTargetFps : Component
{
    public int targetFps = 60;

    protected override void OnCreate() => App.TargetFrameRate = targetFps;
}

/// <summary>Keeps the screen awake from when it is created.</summary>
public sealed class SetScreenNeverSleep : Component
{
    protected override void OnCreate() => App.Host.KeepScreenAwake(true);
}

/// <summary>A button target that quits.</summary>
public sealed class QuitGame : Component
{
    public void Quit() => App.Quit();
}

/// <summary>An event target that lets go of unused templates.</summary>
public sealed class UnusedAssetsUnloader : Component
{
    public void UnloadUnusedAssets() => Prototypes.UnloadUnused();
}
