namespace Orlimo.Game;

/// <summary>Announces a gift of ad coins, and grants it when the player takes it.</summary>
public sealed class RewardAdCoinPopup : Component
{
    public Text amountText = null!, descriptionText = null!;

    private int amount;
    private Action? closeCallback;

    public void Show(int amount, string description, Action? closeCallback)
    {
        // A gift that has not been taken yet must not be lost under the next one.
        SettleUntaken();
        (this.amount, this.closeCallback) = (amount, closeCallback);
        amountText.Value = FormattableString.Invariant($"+{amount}");
        descriptionText.Value = description;
        Owner.SetActive(true);
    }

    public void CloseAndGetIt()
    {
        Owner.SetActive(false);
        GetIt();
        closeCallback?.Invoke();
    }

    public void GetIt()
    {
        (var granted, amount) = (amount, 0);
        Entry.Data.AddAdCoins(granted);
    }

    // Its giver may have marked the gift as claimed already, and would not offer it again.
    protected override void OnQuit() => SettleUntaken();

    private void SettleUntaken()
    {
        if (amount <= 0)
            return;
        GetIt();
        closeCallback?.Invoke();
    }
}
