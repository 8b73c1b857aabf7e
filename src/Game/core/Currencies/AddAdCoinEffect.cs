/*
 * Adds up the amounts that PlayerData announces during a frame, then plays a single effect for the
 * total in the late step of that frame.
 */
namespace Orlimo.Game;

/// <summary>Shows all the ad coins gained in one frame as one effect.</summary>
public sealed class AddAdCoinEffect : Component
{
    public EventList effectDelegate = new();
    public FormatedText text = null!;
    public int TEST_AdCoins = 1;

    private int addedAdCoins;

    public void PlayEffect(int amount)
    {
        text.SetText(BigNumberStringUnited.ToLargeNumberString(amount));
        effectDelegate.Invoke();
    }

    public void AddAdCoins(int amount) => Entry.Data.AddAdCoins(amount);

    public void Test_AddAdCoins() => AddAdCoins(TEST_AdCoins);

    /// <summary>
    /// The event belongs to the PlayerData type, so it would keep calling this component after its
    /// destruction without the matching removal in OnDestroy.
    /// </summary>
    protected override void OnCreate() => PlayerData.OnAdCoinsAdded += PlayerData_OnAdCoinsAdded;

    protected override void OnDestroy() => PlayerData.OnAdCoinsAdded -= PlayerData_OnAdCoinsAdded;

    protected override void OnLateFrame()
    {
        // Gains of 2 and 3 in one frame show as 5.
        if (addedAdCoins > 0)
            PlayEffect(addedAdCoins);
        addedAdCoins = 0;
    }

    private void PlayerData_OnAdCoinsAdded(int amount) => addedAdCoins += amount;
}
