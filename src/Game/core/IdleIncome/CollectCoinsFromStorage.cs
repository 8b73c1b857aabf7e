namespace Orlimo.Game;

/// <summary>The button that moves the weapons' earnings into the balance.</summary>
public sealed class CollectCoinsFromStorage : Component
{
    public Button collectButton = null!;

    /// <summary>The button works once more than this is stored.</summary>
    public float minCoinsValue;

    /// <summary>Game seconds that the button rests after a collect.</summary>
    public float minInterval = 5;

    private float collectCoolDownTime;

    public void Collect()
    {
        var (entry, data) = (Entry.Instance, Entry.Data);
        var amount = data.coinsStorage * (data.IsCollectBoosted ? entry.gameBalance.colllectBoostPower : 1);
        data.AddCoins(amount);
        data.coinsStorage = 0;
        collectCoolDownTime = minInterval;
        entry.collectedCoinsEffect.CollectCoins(amount);
        entry.questCriteriaTracker.Add_HitCollectCount();
    }

    protected override void OnFrame()
    {
        collectButton.Interactable = Entry.Data.coinsStorage > minCoinsValue && collectCoolDownTime == 0;
        collectCoolDownTime = Numbers.MoveTowards(collectCoolDownTime, 0, Time.Delta);
    }
}
