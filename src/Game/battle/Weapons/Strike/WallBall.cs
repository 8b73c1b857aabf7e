namespace Orlimo.Game;

/// <summary>A fixture of the field, which hurts only through what the scene wires to it.</summary>
public sealed class WallBall : Ball;
