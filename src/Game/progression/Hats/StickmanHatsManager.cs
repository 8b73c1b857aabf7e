/*
 * Picks one hat on creation, records its id in the player data and holds it in activeHat until the
 * head comes off. Detach then frees the object from its parent and leaves it lying, and from that
 * point a click collects the hat. The object is destroyed by that click or by the next reset,
 * whichever comes first.
 */
namespace Orlimo.Game;

/// <summary>Chooses a stickman's hat, and leaves it on the field when his head comes off.</summary>
public sealed class StickmanHatsManager : Component, IColliderPointerListener
{
    /// <summary>
    /// Lies outside the list's indices, so ChooseHat finds no saved hat for it and goes on to a new
    /// choice.
    /// </summary>
    private const int NoHat = -99;

    public float detachedZ = -5;
    public int minKillsToWearHat = 12;

    /// <summary>By hat id.</summary>
    public List<StickmanHatController> stickmanHatControllers = [];

    private StickmanHatController activeHat = null!;
    private bool detached;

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
            Entry.Data.hatDropsCount++;
        }
        activeHat.Detach();
        Entry.Data.stickmanCurrentHat = NoHat;
        // Subscribed only once detached; OnDisable removes it, so a later reset does not call
        // Destroy on an object already gone.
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
        activeHat = ChooseHat();
        activeHat.Owner.SetActive(true);
        Entry.Data.stickmanCurrentHat = activeHat.HatId;
    }

    protected override void OnDisable() => Resetter.OnBeforeReset -= Owner.Destroy;

    private StickmanHatController ChooseHat()
    {
        var (data, hats) = (Entry.Data, stickmanHatControllers);
        if (Entry.Instance.stickmanMan.IsFirstStickman && hats.ElementAtOrDefault(data.stickmanCurrentHat) is { } saved)
            return saved;
        // With the default threshold, 11 kills still give hat 0, and the 12th opens the weighted
        // draw.
        return data.stickmanKilledCount >= minKillsToWearHat ? Weighter.PickOne(hats) : hats[0];
    }
}
