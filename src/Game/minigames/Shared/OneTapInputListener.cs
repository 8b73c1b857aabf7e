namespace Orlimo.Game;

/// <summary>Passes the player's taps on to the scene while it is enabled.</summary>
public sealed class OneTapInputListener : Component
{
    public EventList onTap = new(), onRelease = new();

    protected override void OnEnable()
    {
        MiniAPI.Instance.oneTapInput.OnTap += onTap.Invoke;
        MiniAPI.Instance.oneTapInput.OnRelease += onRelease.Invoke;
    }

    protected override void OnDisable()
    {
        MiniAPI.Instance.oneTapInput.OnTap -= onTap.Invoke;
        MiniAPI.Instance.oneTapInput.OnRelease -= onRelease.Invoke;
    }
}
