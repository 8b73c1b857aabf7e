namespace Orlimo.Game;

/// <summary>The one control of a mini-game: the press and the release of the pointer on its input surface.</summary>
public sealed class OneTapInput : Component
{
    public event Action? OnTap, OnRelease;

    public void DispatchOnTap() => OnTap?.Invoke();

    public void DispatchOnRelease() => OnRelease?.Invoke();
}
