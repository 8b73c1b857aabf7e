namespace Orlimo.Game;

/// <summary>Marks the beam of a freezing laser. The freezing itself is <see cref="BlueLaserBall"/>'s.</summary>
public sealed class FreezeBeam : Component;
