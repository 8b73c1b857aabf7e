namespace Orlimo.Game;

/// <summary>The badge of the button that opens both lists: missions and achievements together.</summary>
public sealed class UnclaimedTotalCountDisplayer : UnclaimedMissionCountDisplayer
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Follow(Entry.Instance.achieManager);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopFollowing(Entry.Instance.achieManager);
    }

    protected override int GetUnclaimedCount() => base.GetUnclaimedCount() + Entry.Instance.achieManager.UnclaimedCount;
}
