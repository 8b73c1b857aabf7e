namespace Orlimo.Game;

/// <summary>The point that collected coins fly to.</summary>
public sealed class CoinTransformProvider : PositionProvider
{
    public override Vector2 Position => Entry.Instance.coinPosition.Position;
}
