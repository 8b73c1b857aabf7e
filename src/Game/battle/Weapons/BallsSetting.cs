namespace Orlimo.Game;

/// <summary>A plain list of weapon names and pictures.</summary>
public sealed class BallsSetting : Asset
{
    public List<(string name, Sprite sprite)> balls = [];
}
