namespace Orlimo.Engine;

public enum LoadSceneMode { Single, Additive }

/// <summary>A load or unload under way. It advances at the start of each frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Where the progress of a load rests while its activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action prepare, activate;

    internal SceneOperation(Action prepare, Action activate) => (this.prepare, this.activate) = (prepare, activate);

    public event Action<SceneOperation>? Completed;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Log.Guard(prepare);
            Progress = ReadyProgress;
        }
        if (!AllowActivation)
            return;
        Log.Guard(activate);
        Progress = 1;
        Log.Guard(Complete);
    }

    private void Complete() => Completed?.Invoke(this);
}
