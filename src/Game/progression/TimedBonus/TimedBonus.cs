namespace Orlimo.Game;

/// <summary>
/// A short-lived offer: a button with a draining ring, and a reward for a rewarded ad. It stays active while the
/// reward runs, so every reward must end by finishing it.
/// </summary>
public class TimedBonus : Component
{
    public float offerTimeOut = 5;
    public Image progressImage = null!;
    public int minBallsCount;
    public bool notAvailableWhenIncorruptible;
    public EventList onPlayOffer = new(), onOfferTimedOut = new();

    private bool acceptedOffer;
    private int bonusId = -1;

    /// <summary>The offer is showing, or its reward is running.</summary>
    public bool IsActive { get; private set; }

    public virtual bool CanActivateNow()
    {
        var data = Entry.Data;
        // An ad would eat the few seconds of a tap boost; an ad coin is spent at once.
        var wouldInterruptTapBoost = data.isTapBoosted && data.adCoinsMobile <= 0;
        return data.SlotsCount >= minBallsCount && !wouldInterruptTapBoost
            && !(notAvailableWhenIncorruptible && data.isIncorruptibleBoosted);
    }

    public virtual void Init(int bonusId) => this.bonusId = bonusId;

    public void Activate()
    {
        IsActive = true;
        OnActivate();
        MyAnalytics.LogShowTimedBonusOffer(bonusId);
    }

    public void Finish()
    {
        IsActive = false;
        OnFinish();
    }

    public void AcceptOffer()
    {
        if (!IsActive || acceptedOffer)
            return;
        acceptedOffer = true;
        OnAcceptOffer();
        MyAnalytics.LogTimeBonusAccepted(bonusId);
    }

    public void PlayOffer()
    {
        OnPlayOffer();
        MyAnalytics.LogTimeBonusPlayed(bonusId);
        Entry.Instance.questCriteriaTracker.Add_ActivateTimedBonusCount();
    }

    protected virtual void OnActivate()
    {
        Owner.SetActive(true);
        acceptedOffer = false;
        StartRoutine(ShowOfferButton());
    }

    protected virtual void OnFinish() => Owner.SetActive(false);

    protected virtual void OnAcceptOffer()
    {
        if (RewardedAds.IsAvailable)
            RewardedAds.Show(RewardedAds_OnClosed);
        else
            PlayOffer();
    }

    protected internal virtual void OnPlayOffer() => onPlayOffer.Invoke();

    private void RewardedAds_OnClosed(bool completed)
    {
        if (completed)
            PlayOffer();
        else
            Finish();
    }

    private IEnumerable<Wait> ShowOfferButton()
    {
        try
        {
            for (var shown = 0f; shown <= offerTimeOut; shown += Time.RealDelta)
            {
                progressImage.fillAmount = 1 - shown / offerTimeOut;
                yield return Wait.NextFrame;
            }
            if (!acceptedOffer)
                onOfferTimedOut.Invoke();
        }
        finally
        {
            // Also when the button is hidden from above, or the offer would block all later ones.
            if (IsActive && !acceptedOffer)
                Finish();
        }
    }
}
