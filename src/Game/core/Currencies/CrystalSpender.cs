namespace Orlimo.Game;

/// <summary>The outcome of a crystal price: true only if it was paid.</summary>
public delegate void CrystalSpenderCallback(bool success);

/// <summary>Takes every crystal price.</summary>
public sealed class CrystalSpender : Component
{
    public SceneObject notEnoughCrystalPopup = null!, spendCrystalsPopup = null!;

    public static int SpendingAmount { get; private set; }

    /// <summary>Set exactly while a spending waits for its answer.</summary>
    public static CrystalSpenderCallback? Callback { get; private set; }

    /// <summary>The callback is answered once, now or after the confirmation.</summary>
    public void SpendCrystal(int amount, CrystalSpenderCallback? callback)
    {
        // One spending at a time: an older one is turned down, and its question withdrawn.
        Answer(confirmed: false);
        spendCrystalsPopup.SetActive(false);
        (SpendingAmount, Callback) = (amount, callback ?? (_ => { }));
        if (Entry.Data.Crystals < amount)
        {
            notEnoughCrystalPopup.SetActive(true);
            Answer(confirmed: false);
        }
        else if (amount >= GameBalance.MinCrystalToConfirm)
            spendCrystalsPopup.SetActive(true);
        else
            Answer(confirmed: true);
    }

    public void SpendCrystalFromAdCoins(int adCoinAmount, CrystalSpenderCallback? callback) =>
        SpendCrystal(adCoinAmount * GameBalance.AdCoinToCrystalConsume, callback);

    /// <summary>Settles the waiting spending; with none waiting, nothing is paid.</summary>
    internal static void Answer(bool confirmed)
    {
        if (Callback is not { } callback)
            return;
        Callback = null;
        callback(confirmed && Entry.Data.SpendCrystals(SpendingAmount));
    }
}
