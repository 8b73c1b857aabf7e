namespace Orlimo.Game;

/// <summary>One of the hats on a stickman's head; only the one he wears is switched on.</summary>
public sealed class StickmanHatController : Component, IWeighted
{
    public int hatId;
    public float scaleWhenDetach = 1;
    public EventList onDetach = new(), onTapped = new();

    private static int lyingCount;
    private bool isLying;

    /// <summary>Whether a fallen hat is waiting on the field to be tapped.</summary>
    public static bool HasDroppingHat => lyingCount > 0;

    public int HatId => hatId;
    public float Weight => Entry.Instance.hatsSetting.hats[hatId].weight;

    public void Detach()
    {
        Transform.LocalScale3 = new(scaleWhenDetach);
        SetLying(hatId != 0);
        onDetach.Invoke();
    }

    public void OnTapped()
    {
        Entry.Instance.hatRewardPopup.Show(hatId);
        onTapped.Invoke();
        Owner.SetActive(false);
        MyAnalytics.LogCollectHat();
    }

    protected override void OnDisable() => SetLying(false);

    private void SetLying(bool lying)
    {
        if (lying != isLying)
            lyingCount += lying ? 1 : -1;
        isLying = lying;
    }
}
