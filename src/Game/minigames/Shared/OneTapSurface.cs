namespace Orlimo.Game;

/// <summary>The stretch of interface whose presses and releases are the mini-game's one control.</summary>
public sealed class OneTapSurface : Component, IPointerDownHandler, IPointerUpHandler
{
    public OneTapInput input = null!;

    public void OnPointerDown(Pointer pointer) => input.DispatchOnTap();

    public void OnPointerUp(Pointer pointer) => input.DispatchOnRelease();
}
