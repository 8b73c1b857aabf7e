namespace Orlimo.Game;

/// <summary>Shows a hat that was picked up, and pays for it exactly once.</summary>
public sealed class HatRewardPopup : Component
{
    public Text titleText = null!, hatDescriptionText = null!;
    public FormatedText rewardValueText = null!;
    public Image hatImage = null!;
    public SceneObject closeButton = null!;

    /// <summary>The close control stays hidden this long, so that a burst of taps does not dismiss the popup unseen.</summary>
    public float minTimeShow = 1;

    private int? currentHatId;
    private double currentRewardValue;
    private long currentRawPresCoinsReward;

    // A hat on show when the game quits is paid before the saver's quit step.
    protected override int ExecutionOrder => -1;

    public void Show(int hatId)
    {
        GetReward();
        var (setting, hat) = (Entry.Instance.hatsSetting, Entry.Instance.hatsSetting.hats[hatId]);
        (currentHatId, currentRewardValue, currentRawPresCoinsReward) = (hatId, hat.GetRewardValue(), hat.RawPresCoinsReward);
        Owner.SetActive(true);
        closeButton.SetActive(false);
        titleText.Value = $"{hat.name.ToUpperInvariant()} ({setting.GetScore(hatId)})";
        hatImage.sprite = hat.sprite;
        hatDescriptionText.Value = hat.description;
        rewardValueText.SetText(BigNumberStringUnited.ToLargeNumberString(currentRewardValue));
        CancelDelayedCalls();
        CallAfter(minTimeShow, () => closeButton.SetActive(true));
    }

    /// <summary>Bind this to every way of closing the popup; only the first call pays.</summary>
    public void GetReward()
    {
        if (currentHatId is not { } hatId)
            return;
        currentHatId = null;
        var (entry, data) = (Entry.Instance, Entry.Data);
        data.AddCoins(currentRewardValue);
        entry.collectedCoinsEffect.CollectCoins(currentRewardValue);
        data.AddHat(hatId, 1);
        MultiLeaderboard.ReportHatScoreToLeaderboards();
        SharableCenter.TryAddSharableContent(entry.sharableContentBuilder.CollectedHat(hatId));
        entry.addRawPresCoinsEffect.AddRawPresCoins(currentRawPresCoinsReward);
    }

    protected override void OnQuit() => GetReward();
}
