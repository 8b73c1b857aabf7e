namespace Orlimo.Game;

/// <summary>How many levels one press of an upgrade button buys. The save record stores the number.</summary>
public enum UpgradeMultiplier { One, Five, Ten, Fifty, Max }
