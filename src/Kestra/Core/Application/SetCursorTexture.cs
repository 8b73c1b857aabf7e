namespace Kestra;

/// <summary>Gives the mouse cursor a picture, at creation.</summary>
public sealed class SetCursorTexture : Component
{
    public Sprite? texture2D;
    public Vector2 hotspot;

    /// <summary>For design-time previews; the game ignores it.</summary>
    public bool useInEditor;

    protected override void OnCreate() => App.Host.SetCursor(texture2D, hotspot);
}
