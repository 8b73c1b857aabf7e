namespace Orlimo.Game;

/// <summary>A step of the player's progress at which more of the interface appears. The number is part of a stored key.</summary>
public enum TutorialTopic { Unlock_1_Ball, Unlock_2_Ball, Unlock_3_Ball, Unlock_4_Ball, Unlock_5_Ball, Unlock_6_Ball }
