/*
 * Show sets the target, refreshes the view and starts the first video at once if coins are
 * lacking; a completed video then runs AddAdCoin, which pays, refreshes and checks for the end.
 * The balance itself lives in Entry.Data, so UpdateView works everything out afresh from it.
 */
namespace Orlimo.Game;

/// <summary>Lets the player watch videos, one ad coin each, until the balance reaches a target.</summary>
public sealed class AdCoinsGrinderPopup : Component
{
    public Text progressText = null!;
    public Image progressImage = null!;
    public SceneObject watchAdsButton = null!, doneButton = null!;
    public EventList onShow = new(), onAddedAdCoins = new(), onCompleted = new();

    private int target, initialLack;

    public void Show(int target)
    {
        this.target = target;
        onShow.Invoke();
        // Needs the target set above; the result is kept for the completion event, and is zero or
        // negative when the balance already suffices.
        initialLack = UpdateView();
        if (initialLack <= 0)
            onCompleted.Invoke();
        else
            TryWatchAds();
        MyAnalytics.LogShowAdCoinGrinderPopup(target, initialLack);
    }

    public void TryWatchAds() => RewardedAds.ShowMonetizable(isCompleted =>
    {
        if (isCompleted)
            AddAdCoin();
    });

    /// <summary>Answers how many ad coins are still lacking.</summary>
    public int UpdateView()
    {
        var balance = Entry.Data.adCoinsMobile;
        var lack = target - balance;
        // A balance of 3 against a target of 5 fills 0.6; a target of zero counts as full, which
        // avoids dividing by zero.
        progressImage.fillAmount = target > 0 ? (float)balance / target : 1;
        progressText.Value = FormattableString.Invariant($"{balance}/{target}");
        watchAdsButton.SetActive(lack > 0);
        doneButton.SetActive(lack <= 0);
        return lack;
    }

    public void AddAdCoin()
    {
        Entry.Data.AddAdCoins(1);
        var currentLack = UpdateView();
        onAddedAdCoins.Invoke();
        MyAnalytics.LogAddAdCoinFromGrinderPopup(target, currentLack);
        if (currentLack > 0)
            return;
        onCompleted.Invoke();
        MyAnalytics.LogCompleteAdCoinGrinderPopup(target, initialLack);
    }
}
