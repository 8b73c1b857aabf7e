namespace Orlimo.Game;

/// <summary>A popup that is opened by switching its object on, and closed by switching it off.</summary>
public sealed class DumbPopup : Popup
{
    public bool hideContentWhenInactive = true, showAdsWhenClose = true;
    public EventList onBecomeActiveAgain_DumbPopup = new();

    private bool ignoreClosePopupFlag;

    public override void OnBecomeInactive()
    {
        if (hideContentWhenInactive)
            content.SetActive(false);
    }

    public override void OnBecomeActiveAgain()
    {
        base.OnBecomeActiveAgain();
        content.SetActive(true);
        onBecomeActiveAgain_DumbPopup.Invoke();
    }

    protected override void ShowPopup()
    {
        Owner.SetActive(true);
        content.SetActive(true);
    }

    protected override void ClosePopup()
    {
        if (ignoreClosePopupFlag)
            ignoreClosePopupFlag = false;
        else
            Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Queued: the manager switches it on again when its turn comes.
        if (!IsShowing && !Manager.TryShowPopup(this))
            Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (IsShowing)
        {
            ignoreClosePopupFlag = true;
            Close();
        }
        if (showAdsWhenClose)
            InterstitialAds.ShowQuick(null);
    }
}
