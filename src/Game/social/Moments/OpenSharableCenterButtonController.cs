namespace Orlimo.Game;

/// <summary>Shows the moments button, with their count, while any are waiting.</summary>
public sealed class OpenSharableCenterButtonController : Component
{
    public SceneObject button = null!;
    public Text countText = null!;

    protected override void OnCreate()
    {
        Display();
        SharableCenter.OnChanged += Display;
    }

    protected override void OnDestroy() => SharableCenter.OnChanged -= Display;

    private void Display()
    {
        button.SetActive(SharableCenter.Count > 0);
        countText.Value = BadgeText.Of(SharableCenter.Count);
    }
}
