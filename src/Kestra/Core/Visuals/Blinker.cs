namespace Kestra;

/// <summary>Switches a renderer on and off by turns.</summary>
public sealed class Blinker : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public Renderer? targetRenderer;
    public float interval = 0.2f;

    private float timeTracking;

    protected override void OnFrame()
    {
        timeTracking += Time.Delta;
        if (timeTracking < interval)
            return;
        timeTracking = 0;
        (targetRenderer ??= Get<Renderer>()).Enabled ^= true;
    }
}
