namespace Orlimo.Game;

/// <summary>Tells a mini-game's trigger contacts what they have touched.</summary>
public sealed class MiniTag : Component
{
    public string tag = "";

    public string Tag => tag;
}
