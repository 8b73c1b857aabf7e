namespace Orlimo.Game;

/// <summary>Knocks one limb off each time the health falls below the next threshold.</summary>
public sealed class StickmanDetachController : Component
{
    public Stickman stickman = null!;
    public List<StickmanDetachable> detachables = [];

    /// <summary>Shares of the full health, in falling order.</summary>
    public List<float> healthRatioThresholds = [];

    private int currentHealthRatioId;

    public void DetachRandomPart()
    {
        if (detachables.Count == 0)
            return;
        var part = Weighter.PickOne(detachables);
        detachables.Remove(part);
        part.Detach();
    }

    protected override void OnFrame()
    {
        if (stickman.DiedFlag || currentHealthRatioId == healthRatioThresholds.Count)
        {
            Enabled = false;
        }
        else if (Entry.Instance.stickmanMan.HealthRatio < healthRatioThresholds[currentHealthRatioId])
        {
            DetachRandomPart();
            currentHealthRatioId++;
        }
    }
}
