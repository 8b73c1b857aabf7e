namespace Orlimo.Game;

/// <summary>Logs which build this is.</summary>
public sealed class BuildConsoleLog : Component
{
    public string buildMark = "";

    protected override void OnFirstFrame() => Log.Info($"Build mark: {buildMark}");
}

/// <summary>Logs the advertising identifier, by which a tester's device is registered with the ad network.</summary>
public sealed class ShowIDFA : Component
{
    public void Log() => App.RequestAdvertisingId(id => Engine.Log.Info($"Android Advertising ID: {id}"));
}

/// <summary>Previews the screen's notch, where the play field allows for one.</summary>
public sealed class NotchMockupController : Component
{
    public SceneObject notch = null!;

    protected override void OnFirstFrame() => notch.SetActive(Entry.Instance.playField.HasNotch);
}
