namespace Orlimo.Game;

/// <summary>The limits within which a mine's picture may squash.</summary>
public sealed class MineElastic : Component
{
    public float minScale = 0.8f, maxScale = 1;
}
