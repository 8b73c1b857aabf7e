namespace Orlimo.Game;

/// <summary>Chooses a stickman's hat, and leaves it on the field when his head comes off.</summary>
public sealed class StickmanHatsManager : Component, IColliderPointerListener
{
    private const int NoHat = -99;

    public float detachedZ = -5;
    public int minKillsToWearHat = 12;

    /// <summary>By hat id.</summary>
    public List<StickmanHatController> stickmanHatControllers = [];

    private StickmanHatController activeHat = null!;
    private bool detached;

    private static PlayerData Data => Entry.Instance.playerDataObject.Data;

    public void Detach()
    {
        if (detached)
            return;
        detached = true;
        Transform.SetParent(null);
        Transform.Position3 = new(Transform.Position, detachedZ);
        if (activeHat.HatId > 0)
        {
            MyAnalytics.LogDropHat();
            Data.hatDropsCount++;
        }
        activeHat.Detach();
        Data.stickmanCurrentHat = NoHat;
        Resetter.OnBeforeReset += Owner.Destroy;
    }

    public void OnMouseClick()
    {
        if (!detached)
            return;
        activeHat.OnTapped();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        var saved = Entry.Instance.stickmanMan.IsFirstStickman ? stickmanHatControllers.ElementAtOrDefault(Data.stickmanCurrentHat) : null;
        activeHat = saved
            ?? (Data.stickmanKilledCount >= minKillsToWearHat ? Weighter.PickOne(stickmanHatControllers) : stickmanHatControllers[0]);
        activeHat.Owner.SetActive(true);
        Data.stickmanCurrentHat = activeHat.HatId;
    }

    protected override void OnDisable() => Resetter.OnBeforeReset -= Owner.Destroy;
}
