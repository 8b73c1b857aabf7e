namespace Melbrin;

/// <summary>The groups of sound effects that can be turned down or muted together.</summary>
public enum SoundFxChannel { Default, UI, Weapon, MinigameFx, QuestNotification }
